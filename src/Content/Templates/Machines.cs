using Content.Models;
using Content.Sprites;
using Content.Templates.Acting;
using Game.Collectors;
using static Content.Models.EvolutionModels;

namespace Content.Templates;

/// <summary>
/// The machines that are filled and gathered along the road, and the collector that turns them on the character.
/// </summary>
internal static class Machines
{
    /// <summary>From the collector to the end of the mid-level phase.</summary>
    public const float PhaseLength = 90;

    /// <summary>
    /// Where the first machine stands during the phase, counted from the collector. The phase's gates go before it.
    /// </summary>
    public const float FiringLine = 68;

    /// <summary>
    /// A gate rests for half a second after each number bullet, which leaves it time for two machines taking turns.
    /// </summary>
    private const float SecondsBetweenShots = 1.1f;

    /// <summary>The collector stands on its conveyor, which runs beside the left kerb.</summary>
    private const float BeltX = -RoadModels.Width / 2 - 1.7f;

    private const float TrapDistance = 3.5f;

    /// <summary>
    /// Counted from the middle of the firing line, in order of arrival. The first two stand near the middle, so that their
    /// numbers come through the gates on the character's side, and half an interval's flight apart, so that they take turns.
    /// </summary>
    private static readonly Vector3[] FiringPositions = [new(0, 0, 0), new(0.3f, 0, 14.3f), new(-2.6f, 0, 7)];

    /// <summary>By level. Reaching the last one gathers the machine, so that one is never shown.</summary>
    private static readonly Material[] Liveries =
        Array.ConvertAll([Paint.Violet, Paint.Blue, Paint.Green, Paint.Green], Finishes.Tinted);

    /// <summary>
    /// Gathered by running into it or by filling its bar three times. The fuller it is, the higher the numbers it
    /// fires.
    /// </summary>
    public static SceneObject Machine(float lane, int capacity)
    {
        // It faces the oncoming character from the start, as it will when it fires.
        var root = new SceneObject("Machine").At(lane, 0, 0).Turned(0, 180, 0)
            .Showing(EvolutionModels.Machine, Liveries[0], Finishes.Plastic);
        root.AddFootprint(width: 2.4f, depth: 2);
        var globe = root.AddChild("Globe").At(0, GlobeHeight, 0).ShowingPlain(Globe, Finishes.Glass);
        var front = root.AddChild("Front").Turned(0, 180, 0);

        var barSize = new Vector2(2.3f, 0.52f);
        var bar = front.AddPicture(
            new Vector3(0, GlobeHeight + GlobeRadius + 0.95f, 0), barSize + new Vector2(0.18f), Shapes.Pill);
        var fill = bar.SceneObject.AddPicture(Vector3.Zero, barSize, Shapes.Pill);
        (bar.Color, fill.Color, fill.FillAmount) = (Paint.Navy, Paint.Cyan, 0);

        root.AddLevelObject(
            new CollectorCollectable
            {
                Bullet = Bullets.Number,
                fireRate = SecondsBetweenShots,
                _capacity = capacity,
                _materials = [.. Liveries],
                _renderer = root.Get<MeshRenderer>(),
                _evolveMachineBulletSystem =
                    globe.Add(new EvolveMachineBulletSystem { Bullet = Bullets.Captive, SphereRadius = GlobeRadius - 0.35f }),
                LevelParent = bar.Transform,
                _barFillImage = fill,
                _barEase = Curves.Settle,
                _leftText = bar.SceneObject.AddText(new Vector3(-1.55f, 0, 0), size: 1.05f, width: 1),
                _rightText = bar.SceneObject.AddText(new Vector3(1.55f, 0, 0), size: 1.05f, width: 1),
                _levelText = front.AddText(new Vector3(0, 0.76f, -1.4f), size: 0.95f, width: 1),
            },
            Tags.Player, Tags.Bullet);
        return root.With(new MachineActing());
    }

    /// <summary>
    /// A machine on a trapdoor: it drops out of reach unless it has been shot full by the time the character crosses
    /// the red line.
    /// </summary>
    public static SceneObject TrappedMachine(float lane, int capacity)
    {
        var place = new SceneObject("Trapped machine");
        place.AddChild("Trapdoor").At(lane, 0, 0).ShowingPlain(HazardModels.Trapdoor);
        place.AddChild("Trip line").At(0, 0, -TrapDistance).ShowingPlain(HazardModels.TripLine);

        var machine = place.AddChild(Machine(lane, capacity));
        var trap = machine.AddChild("Trap").At(0, 0, TrapDistance);
        trap.AddTripwire(new CollectorCollectablePlayerHolder());
        machine.Get<MachineActing>().Trap = trap;
        return place;
    }

    /// <summary>
    /// Starts the mid-level phase, which lasts for <see cref="PhaseLength"/>. It serves the machines that stand before
    /// it.
    /// </summary>
    public static SceneObject Collector()
    {
        var place = new SceneObject("Mid-level phase");
        place.AddStrip(Runway, BeltPieceLength, PhaseLength);
        place.AddChild("Exit").At(0, 0, PhaseLength).With(new MeshRenderer()).AddTripwire(new MidLevelExit());

        var barrier = place.AddChild("Barrier").Showing(EvolutionModels.Barrier);
        barrier.AddText(new Vector3(0, 1.35f, -0.45f), size: 1.35f, width: 5.8f, "GUN UP!");

        var root = place.AddChild("Collector").At(BeltX, 0, 0).Showing(Dock);
        root.AddFootprint(RoadModels.Width, depth: 1, x: -BeltX);
        root.AddLevelObject(
            new Collector { gateTransform = barrier.Transform, _throwerEase = Curves.Spring }, Tags.Player, Tags.Bullet);
        return place;
    }

    /// <summary>
    /// Hands each machine of a finished road to the next collector, and gives that a dock and a firing position for it.
    /// </summary>
    public static void Connect(SceneObject road)
    {
        var unserved = road.FindAllBelow<CollectorCollectable>();
        foreach (var collector in road.FindAllBelow<Collector>().OrderBy(collector => collector.Transform.Position.Z))
        {
            var served = unserved.FindAll(machine => machine.Transform.Position.Z < collector.Transform.Position.Z);
            if (served.Count == 0)
                throw collector.Fault("has no machine before it");

            unserved.RemoveAll(served.Contains);
            for (int i = 0; i < served.Count; i++)
            {
                served[i].Transform.SetParent(collector.Transform);
                AddPositions(collector, i);
            }

            float beltLength = BeltPieceLength / 2 - served.Min(machine => machine.Transform.LocalPosition.Z);
            beltLength = MathF.Ceiling(beltLength / BeltPieceLength) * BeltPieceLength;
            collector.SceneObject.AddChild("Belt").At(0, -0.05f, -beltLength - 1).AddStrip(Belt, BeltPieceLength, beltLength);
        }

        if (unserved.Count > 0)
            throw unserved[0].Fault("stands behind the last collector");
    }

    /// <summary>Fails a built level with a machine that is full before its first hit, whose bar would have no scale.</summary>
    public static void CheckCapacities(SceneObject level)
    {
        foreach (var machine in level.FindAllBelow<CollectorCollectable>())
        {
            if (machine._capacity <= 0)
                throw machine.Fault($"has a capacity of {machine._capacity}, but a machine takes 1 hit or more a level");
        }
    }

    private static void AddPositions(Collector collector, int index)
    {
        int side = index % 2 == 0 ? -1 : 1;
        var dock = collector.SceneObject.AddChild("Dock").At(side * -BeltX - BeltX, 0, 4 + index / 2 * 3.6f).Showing(Dock);
        var seat = dock.AddChild("Wait position").At(0, 0.5f, 0);
        seat.AddChild("Thrower").ShowingMorph(Thrower).Hidden();
        collector._waitPoses.Add(seat.Transform);

        if (index >= FiringPositions.Length)
            throw collector.Fault($"has more machines before it than the {FiringPositions.Length} it serves");
        collector.SceneObject.AddChild("Firing position")
            .At(FiringPositions[index].X - BeltX, 0, FiringLine + FiringPositions[index].Z)
            .With(new MeshRenderer()).With(new JumpPosController());
    }
}
