using Core.Services.Events;
using Core.Services.Storage;

namespace Core.Services.Settings;

/// <summary>The player's sound and vibration switches. A change reaches the file with the next save.</summary>
public sealed class SettingsManager(EventManager eventManager, IStorage storage)
{
    public bool IsSoundEnabled => storage.Data.settings.isSoundEnabled;

    public bool IsVibrationEnabled => storage.Data.settings.isVibrationEnabled;

    /// <summary>The master volume follows, or a game that was started silent could not be turned on.</summary>
    public void SetSound(bool state)
    {
        storage.Data.settings.isSoundEnabled = state;
        AudioSystem.Current.MasterVolume = state ? 1 : 0;
        eventManager.TriggerSoundStateChange(new SoundStateChangedParameters(state));
    }

    public void SetVibration(bool state) => storage.Data.settings.isVibrationEnabled = state;

    public bool ToggleSound()
    {
        SetSound(!IsSoundEnabled);
        return IsSoundEnabled;
    }

    public bool ToggleVibration()
    {
        SetVibration(!IsVibrationEnabled);
        return IsVibrationEnabled;
    }
}
