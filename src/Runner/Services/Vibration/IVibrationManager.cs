using Core.Services.Settings;

namespace Core.Services.Vibration;

/// <summary>Vibrates unless the player has switched that off.</summary>
public abstract class IVibrationManager(SettingsManager settingsManager)
{
    private readonly SettingsManager _settingsManager = settingsManager;

    /// <param name="duration">In seconds; only a continuous vibration has one.</param>
    public void Vibrate(VibrationType type, float duration = 1)
    {
        if (_settingsManager.IsVibrationEnabled)
            OnVibrate(type, duration);
    }

    protected abstract void OnVibrate(VibrationType type, float duration);
}
