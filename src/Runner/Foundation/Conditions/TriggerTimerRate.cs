/*
 * Turns a rate into a period of 1 / rate seconds, worked out afresh per call, for CountDown to
 * run.
 */
namespace Core.Foundation.Conditions;

/// <summary>Triggers so many times a second.</summary>
public sealed class TriggerTimerRate : TriggerTimer
{
    public float rate;

    public override void ResetTimer() => Timer = 1 / rate;

    public override bool CanTrigger() => CanTrigger(Clock.FrameTime);

    public override bool CanTrigger(float manualDeltaTime) => CountDown(manualDeltaTime, 1 / rate);
}
