using Core.Foundation.Conditions;
using Core.Interaction.Relays;

namespace Core.Interaction.TimedZones;

/// <summary>
/// A zone that fires once something has stayed in it for a while, and shows the wait as a filling image. It does not count
/// its visitors: every entry starts the wait over and every exit cancels it.
/// </summary>
public class TriggerWithTimer : Component
{
    [Setting] internal TriggerListener triggerListener = null!;
    [Setting] internal Image progressImage = null!;

    /// <summary>Seconds from empty to full.</summary>
    [Setting] internal float duration;

    /// <summary>Starts the next wait as soon as it has fired.</summary>
    [Setting] internal bool loop;

    /// <summary>What must hold at an entry for the wait to begin.</summary>
    [Setting] internal ConditionChecker conditionChecker = new();

    private Tween? _timer;

    public event Action? OnTriggered;

    public event Action? OnZoneExit;

    public event Action? OnZoneEnter;

    /// <summary>At every entry, whether the conditions hold or not.</summary>
    public event Action<ConditionCallback>? OnConditionChecked;

    public void CancelTimer()
    {
        _timer?.Kill();
        progressImage.FillAmount = 0;
    }

    protected override void WhenCreated() => progressImage.FillAmount = 0;

    protected override void WhenEnabled()
    {
        triggerListener.OnEnter += OnEnter;
        triggerListener.OnExit += OnExit;
    }

    protected override void WhenDisabled()
    {
        triggerListener.OnEnter -= OnEnter;
        triggerListener.OnExit -= OnExit;
    }

    /// <summary>The image is full. An override decides whether and when to <see cref="Complete"/>.</summary>
    protected virtual void Trigger() => Complete();

    protected virtual void Complete()
    {
        progressImage.FillAmount = 0;
        OnTriggered?.Invoke();
        if (loop)
            StartTimer();
    }

    private void OnEnter(SceneObject sender, Collider other)
    {
        OnZoneEnter?.Invoke();
        var result = conditionChecker.Check();
        OnConditionChecked?.Invoke(result);
        if (result.Status)
            StartTimer();
    }

    private void OnExit(SceneObject sender, Collider other)
    {
        OnZoneExit?.Invoke();
        CancelTimer();
    }

    private void StartTimer()
    {
        CancelTimer();
        _timer = progressImage.FillTo(1, duration).WhenDone(Trigger);
    }
}
