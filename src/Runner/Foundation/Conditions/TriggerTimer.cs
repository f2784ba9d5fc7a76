namespace Core.Foundation.Conditions;

/// <summary>A countdown that its owner winds on, usually once a frame. Until it is reset, it is due at once.</summary>
public abstract class TriggerTimer
{
    /// <summary>Seconds until the next trigger.</summary>
    public float Timer { get; protected set; }

    public abstract void ResetTimer();

    /// <summary>Lets one frame pass and answers whether the period is up.</summary>
    public abstract bool CanTrigger();

    public abstract bool CanTrigger(float manualDeltaTime);

    /// <summary>Time beyond the period is carried over, so a long step is made up for by the calls after it.</summary>
    private protected bool CountDown(float seconds, float period)
    {
        Timer -= seconds;
        if (Timer > 0)
            return false;

        Timer += period;
        return true;
    }
}
