using Core.Interaction.Interactables;
using Core.Services.Events;
using Core.Services.Vibration;
using Game.Firing;

namespace Game.Gates;

/// <summary>
/// A level object whose number is shot up step by step, each step announced on the event hub. A lock swallows the first
/// steps; where there are hands, bullets only wake those and the hands do the counting.
/// </summary>
public abstract class Clickable : Interactable
{
    private const float SunkLockHeight = -10;
    private const float LockSinkSeconds = 1;

    [Setting] public bool Lock;
    [Setting] internal SceneObject _lockParent = null!;

    /// <summary>The marks of damage on the lock: each step shows the next one, and the last opens it.</summary>
    [Setting] internal List<SceneObject> _lockObjects = [];

    [Setting] public int Amount;
    [Setting] internal List<ClickableHandController> clickableHandControllers = [];

    private IVibrationManager _vibrationManager = null!;
    private EventManager _eventManager = null!;

    /// <summary>How many hands are awake.</summary>
    private int count;

    [Inject]
    public void Construct(IVibrationManager vibrationManager, BulletPool bulletPool, EventManager eventManager)
    {
        _vibrationManager = vibrationManager;
        _eventManager = eventManager;
    }

    public void BulletInteraction(int damage)
    {
        _vibrationManager.Vibrate(VibrationType.Light);
        if (clickableHandControllers.Count > 0)
        {
            WakeNextHand();
            return;
        }

        int steps = Lock ? 1 : damage;
        for (int i = 0; i < steps; i++)
            AddAmount();
    }

    /// <summary>One step.</summary>
    public void AddAmount()
    {
        if (Lock)
        {
            BreakLockPiece();
            return;
        }

        Amount++;
        _eventManager.TriggerOnClick(this);
    }

    /// <summary>Refreshes the look after <see cref="Amount"/> was written directly.</summary>
    public virtual void UpdateValue() { }

    /// <summary>Set-up: makes the lock look as <see cref="Lock"/> says.</summary>
    internal void SetLock()
    {
        _lockParent.SetActive(Lock);
        foreach (var piece in _lockObjects)
            piece.SetActive(!Lock);
    }

    // Gates and machines listen to the hub from their injection on, so one that was never switched on must let go too.
    protected override void WhenDestroyed() => OnDisabled();

    private void WakeNextHand()
    {
        if (count < clickableHandControllers.Count)
            clickableHandControllers[count++].SetHand(true);
    }

    private void BreakLockPiece()
    {
        _vibrationManager.Vibrate(VibrationType.Light);
        _lockObjects[0].SetActive(true);
        _lockObjects.RemoveAt(0);
        if (_lockObjects.Count > 0)
            return;

        Lock = false;
        _lockParent.Transform.MoveYTo(SunkLockHeight, LockSinkSeconds);
    }
}
