using Core.Services.Events;
using Core.Services.Storage;

namespace Core.Services.Settings;

/// <summary>What the settings menu switches. It edits the live record and leaves the saving to others.</summary>
public sealed class SettingsManager(EventManager eventManager, IStorage storage)
{
    private readonly EventManager _eventManager = eventManager;
    private readonly IStorage _storage = storage;

    public bool IsSoundEnabled => _storage.Data.settings.isSoundEnabled;

    public bool IsVibrationEnabled => _storage.Data.settings.isVibrationEnabled;

    /// <summary>The master volume follows, or a game that was started silent could not be turned on.</summary>
    public void SetSound(bool state)
    {
        _storage.Data.settings.isSoundEnabled = state;
        AudioSystem.Current.MasterVolume = state ? 1 : 0;
        _eventManager.TriggerSoundStateChange(new SoundStateChangedParameters(state));
    }

    public void SetVibration(bool state) => _storage.Data.settings.isVibrationEnabled = state;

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
