namespace Core.Foundation.Conditions;

/// <summary>Triggers every so many seconds.</summary>
public sealed class TriggerTimerInterval(float interval) : TriggerTimer
{
    public float interval = interval;

    public TriggerTimerInterval() : this(0)
    {
    }

    /// <summary>The share of the period that is still to run.</summary>
    public float Progress => Timer / interval;

    public override void ResetTimer() => Timer = interval;

    public override bool CanTrigger() => CanTrigger(Clock.FrameTime);

    public override bool CanTrigger(float manualDeltaTime) => CountDown(manualDeltaTime, interval);
}
