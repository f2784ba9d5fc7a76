using Content.Models;
using Game.Smashers;
using static Content.Models.EvolutionModels;

namespace Content.Templates;

internal static class Smashers
{
    /// <summary>How far the rules raise the gauge, in its parent's units.</summary>
    private const float GaugeTravel = 1.4f;

    private static readonly Template[] Pieces =
        Array.ConvertAll(Shards, shard => new Template(() => new SceneObject("Shard").ShowingPlain(shard, Finishes.Plastic)));

    /// <summary>
    /// Each point of damage raises the era level by one; so do the points of the last bullet beyond what was left of the
    /// capacity.
    /// </summary>
    public static SceneObject Smasher(float lane, int capacity)
    {
        var root = new SceneObject("Smasher").At(lane, 0, 0);
        root.AddFootprint(SmasherWidth, SmasherDepth);
        var block = root.AddChild("Block").Showing(EvolutionModels.Smasher);

        var stretch = new Vector3(1, GaugeHeight / GaugeTravel, 1);
        var shaft = block.AddChild("Shaft");
        var gauge = shaft.AddChild("Gauge").ShowingPlain(SmasherGauge);
        (shaft.Transform.LocalScale, gauge.Transform.LocalScale) = (stretch, Vector3.One / stretch);

        root.AddLevelObject(
            new EvolveSmasher
            {
                Capacity = capacity,
                CountText = block.AddText(new Vector3(0, 1.55f, -SmasherDepth / 2 - 0.35f), size: 1.75f, width: 2.05f),
                _punchTarget = block.Transform,
                _pushObject = gauge.Transform,
                _barEase = Curves.Settle,
                _models = [.. Pieces],
                _spawnCount = 1,
            },
            Tags.Player, Tags.Bullet);
        return root;
    }

    /// <summary>Fails a built level with a smasher that is empty before its first hit, whose gauge would have no scale.</summary>
    public static void CheckCapacities(SceneObject level)
    {
        foreach (var smasher in level.FindAllBelow<EvolveSmasher>())
        {
            if (smasher.Capacity <= 0)
                throw smasher.Fault($"has a capacity of {smasher.Capacity}, but a smasher takes 1 hit or more");
        }
    }
}
