using Core.Interaction.Interactables;
using Core.Services.Sound;
using Core.Services.Vibration;
using Game.Character;
using Game.Firing;

namespace Game.Collectors;

/// <summary>
/// Lines up the machines gathered from below it, and starts the mid-level phase when the character arrives. Positions
/// go by order of arrival; a machine for which none is left stays where it is and does not shoot.
/// </summary>
public sealed class Collector : Interactable
{
    private const float HopHeight = 3;
    private const float HopSeconds = 1;
    private const float TravelHeight = 0.5f;
    private const float TravelSpeed = 75;
    private const float LineUpHeight = 1;
    private const float LineUpSeconds = 0.5f;
    private const float ThrowHeight = 2;
    private const float ThrowSeconds = 0.5f;
    private const float GateDrop = 10;
    private const float GateSeconds = 1;
    private const float ShootingDelaySeconds = 1;

    /// <summary>The first child of each is its thrower: hidden at first, with a blend shape for the throw.</summary>
    [Setting] internal List<Transform> _waitPoses = [];

    [Setting] internal Transform gateTransform = null!;
    [Setting] internal Curve _throwerEase = Curve.Linear;

    [Inject] private readonly IVibrationManager _vibrationManager = null!;

    /// <summary>The shooting positions, nearest first.</summary>
    private readonly List<JumpPosController> _jumpPoses = [];

    /// <summary>The machine at each wait position.</summary>
    private readonly List<CollectorCollectable> collectedObjects = [];

    private List<CollectorCollectable> collectorCollectables = [];
    private bool completed;

    private int ShooterCount => Math.Min(collectedObjects.Count, _jumpPoses.Count);

    public void AddJumpPoses(JumpPosController jumpPos)
    {
        int before = _jumpPoses.FindLastIndex(other => other.Transform.Position.Z <= jumpPos.Transform.Position.Z);
        _jumpPoses.Insert(before + 1, jumpPos);
    }

    public void GetHolders() => collectorCollectables = SceneObject.FindAllBelow<CollectorCollectable>();

    /// <summary>Has a gathered machine hop to the middle of the road and race up to the collector.</summary>
    public void CollectableCompleted(SceneObject? item, int value)
    {
        if (item is not { IsAlive: true })
            return;

        var machine = item.Get<CollectorCollectable>();
        machine.MoveUnder(Transform);
        float z = item.Transform.LocalPosition.Z;
        Tween.Sequence()
            .Then(item.Transform.LocalJumpTo(new Vector3(0, TravelHeight, z), HopHeight, HopSeconds))
            .Then(item.Transform.LocalMoveTo(Vector3.Zero, -z / TravelSpeed))
            .WhenDone(() => LineUp(machine));
    }

    /// <summary>Throws the waiting machines to their shooting positions, where they soon open fire.</summary>
    public void SetMidScene()
    {
        for (int i = 0; i < ShooterCount; i++)
        {
            collectedObjects[i].Transform.JumpTo(_jumpPoses[i].Transform.Position, ThrowHeight, ThrowSeconds);
            ThrowerAt(i).FindBelow<MorphRenderer>()!.BlendTo(MorphRenderer.FullWeight, ThrowSeconds).Eased(_throwerEase);
        }

        Tween.Later(ShootingDelaySeconds, OpenFire);
    }

    protected override void WhenCreated()
    {
        GetHolders();
        foreach (var machine in collectorCollectables)
            machine.OnCollectableItemCollected += CollectableCompleted;
    }

    protected override void WhenDestroyed()
    {
        foreach (var machine in collectorCollectables)
            machine.OnCollectableItemCollected -= CollectableCompleted;
    }

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (completed)
            return;

        if (other.TryGet(out Bullet? bullet))
            bullet.Spend();
        if (other.TryGet(out PlayerController? player))
            Admit(player);
    }

    private SceneObject ThrowerAt(int index) => _waitPoses[index].Child(0).SceneObject;

    private void LineUp(CollectorCollectable machine)
    {
        int index = collectedObjects.Count;
        if (index >= _waitPoses.Count)
            return;

        collectedObjects.Add(machine);
        machine.Transform.JumpTo(_waitPoses[index].Position, LineUpHeight, LineUpSeconds);
        ThrowerAt(index).SetActive(true);
        machine.LevelParent.SceneObject.SetActive(false);
    }

    private void Admit(PlayerController player)
    {
        AudioManager.Play(AudioClipType.PickUpCurrency);
        Get<Collider>().Enabled = false;
        _vibrationManager.Vibrate(VibrationType.Light);
        gateTransform.MoveYTo(gateTransform.Position.Y - GateDrop, GateSeconds);
        completed = true;

        player.MovementController.OnSecondPhase = true;
        player.SetState(player.MidState);
        SetMidScene();
    }

    private void OpenFire()
    {
        for (int i = 0; i < ShooterCount; i++)
            collectedObjects[i].ShootPhase = true;
    }
}
