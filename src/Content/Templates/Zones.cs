using Content.Models;
using Core.Miscellaneous;
using Game.Character;
using Game.Hazards;

namespace Content.Templates;

/// <summary>Stretches that change how the character runs. Each begins where it is placed.</summary>
internal static class Zones
{
    private const float FunnelLength = 10;
    private const int FunnelSteps = 20;

    /// <summary>From the edge of the band to the fence beside it.</summary>
    private const float FenceClearance = 1.35f;

    public static SceneObject SlowZone(float lane, float length) => SpeedZone(lane, length, isFast: false);

    public static SceneObject FastZone(float lane, float length) => SpeedZone(lane, length, isFast: true);

    /// <summary>Fences funnel the character into the band from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static SceneObject Narrows(float left, float right, float length)
    {
        var narrows = new SceneObject("Narrows");

        // A clamp moves the character at once, so the funnel is many small ones.
        for (int step = 1; step <= FunnelSteps; step++)
        {
            float t = (float)step / FunnelSteps;
            var band = new MinMax(Scalar.Mix(-Lane.Band, left, t), Scalar.Mix(Lane.Band, right, t));
            narrows.AddChild("Clamp").At(0, 0, t * FunnelLength).AddTripwire(new RoadClamper { Clamp = band });
        }

        narrows.AddChild("Exit").At(0, 0, length + 2).AddTripwire(new RoadClamperExit());
        AddFence(narrows, -Lane.Band - FenceClearance, left - FenceClearance, length);
        AddFence(narrows, Lane.Band + FenceClearance, right + FenceClearance, length);
        return narrows;
    }

    /// <summary>Takes the steering away for the rest of the level; a guide rail of the given length shows it.</summary>
    public static SceneObject SideLock(float length)
    {
        var rail = new SceneObject("Side lock").ShowingPlain(RoadModels.RailMouth);
        rail.AddTripwire(new SideMovementLocker());
        rail.AddChild("Rail").At(0, 0, 1.7f).AddStrip(RoadModels.Rail, RoadModels.ZonePieceLength, length - 3);
        return rail;
    }

    private static SceneObject SpeedZone(float lane, float length, bool isFast)
    {
        var zone = new SceneObject(isFast ? "Fast zone" : "Slow zone").At(lane, 0, 0);
        zone.AddStrip(isFast ? RoadModels.FastZone : RoadModels.SlowZone, RoadModels.ZonePieceLength, length);
        zone.AddFootprint(RoadModels.ZoneWidth - Character.Width, length).Centre += new Vector3(0, 0, length / 2);
        zone.AddLevelObject(new SlowPitController { IsSpeedUp = isFast }, Tags.Player);
        return zone;
    }

    private static void AddFence(SceneObject narrows, float kerb, float inner, float length)
    {
        if (inner == kerb)
            return;

        float slant = MathF.Atan2(inner - kerb, FunnelLength) * Scalar.DegreesPerRadian;
        for (float z = RoadModels.FenceLength / 2; z < length; z += RoadModels.FenceLength)
        {
            float x = Scalar.Mix(kerb, inner, Scalar.Saturate(z / FunnelLength));
            narrows.AddChild("Fence").At(x, 0, z).Turned(0, z < FunnelLength ? slant : 0, 0).Showing(RoadModels.Fence);
        }

        for (float z = FunnelLength; z < length && MathF.Abs(inner - kerb) > 1.2f; z += RoadModels.FenceLength * 2)
            narrows.AddChild("Cone").At((kerb + inner) / 2, 0, z).Showing(RoadModels.TrafficCone);
    }
}
