/*
 * Sends vibration requests through the resolved manager and compares the effects that the
 * simulated device plays, in order.
 */
using Core.Services.Vibration;

namespace Tests.Runner.Services.Vibration;

public sealed class VibrationTests
{
    [Fact]
    public void Each_kind_reaches_the_device_until_the_player_switches_vibration_off()
    {
        using var game = ServicesWorld.With();
        var vibration = game.Resolve<IVibrationManager>();
        var felt = new List<HapticEffect>();
        game.World.Machine.Haptics.Played += felt.Add;

        // The 0.25 s shows up only in the constant effect; the three impacts carry no duration.
        foreach (var type in Enum.GetValues<VibrationType>())
            vibration.Vibrate(type, 0.25f);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => vibration.Vibrate((VibrationType)4));

        // The toggle returns the new state, and the Light request after it must add no fifth
        // effect.
        Assert.False(game.Settings.ToggleVibration());
        vibration.Vibrate(VibrationType.Light);

        Assert.Equal(
            [
                new(HapticKind.LightImpact), new(HapticKind.MediumImpact), new(HapticKind.HeavyImpact),
                new(HapticKind.Constant, 0.5f, 1, 0.25f),
            ],
            felt);
    }
}
