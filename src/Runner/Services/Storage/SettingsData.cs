namespace Core.Services.Storage;

/// <summary>The switches of the settings menu.</summary>
public sealed class SettingsData
{
    public bool isSoundEnabled = true;
    public bool isVibrationEnabled = true;
}
