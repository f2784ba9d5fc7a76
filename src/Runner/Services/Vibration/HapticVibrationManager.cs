/*
 * Turns a kind of vibration into a haptic effect on the current machine, once the base class has
 * checked the player's setting.
 */
using Core.Services.Settings;

namespace Core.Services.Vibration;

/// <summary>Vibrates through the machine's haptics.</summary>
public sealed class HapticVibrationManager(SettingsManager settingsManager) : IVibrationManager(settingsManager)
{
    /// <summary>
    /// The duration reaches only the continuous effect. A kind without an arm throws before
    /// anything is played.
    /// </summary>
    protected override void OnVibrate(VibrationType type, float duration) => Machine.Current.Haptics.Play(type switch
    {
        VibrationType.Light => new HapticEffect(HapticKind.LightImpact),
        VibrationType.Medium => new HapticEffect(HapticKind.MediumImpact),
        VibrationType.Heavy => new HapticEffect(HapticKind.HeavyImpact),
        VibrationType.Continuous => new HapticEffect(HapticKind.Constant, Amplitude: 0.5f, Frequency: 1, duration),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });
}
