using Content.Models;
using Content.Sprites;
using Content.Templates.Acting;
using Core.Services.Sound;
using Game.LevelEnd;
using static Content.Models.FinishModels;

namespace Content.Templates;

/// <summary>
/// The finish line and the stages behind it. They are the same in every level, since one high score serves all.
/// </summary>
internal static class Finish
{
    private const float StageSpacing = LevelEndController.StageSpacing;

    /// <summary>Puts each stage's crates just behind the place where the marker stands for it.</summary>
    private const float FirstCrates = StageSpacing + 8.6f;

    private const float MetresPerStage = 10;

    /// <summary>Deep enough that no bullet flies through it within one step.</summary>
    private const float RoadEndDepth = 2;

    /// <summary>The last is never broken, so every run ends at it however strong the gun.</summary>
    private static readonly int[] Strength =
        [4, 6, 9, 12, 16, 22, 28, 36, 45, 55, 70, 90, 115, 150, 200, 270, 360, 500, 750, 9999];

    private static readonly Color[] Rainbow =
        [Paint.Orange, Paint.Gold, Paint.Green, Color.Hex(0x1FD0D6), Paint.Blue, Paint.Violet, Paint.Pink, Paint.Red];

    /// <summary>From the line to the end of the road.</summary>
    public static float Length => FirstCrates + Strength.Length * StageSpacing + 4;

    public static SceneObject Create()
    {
        var root = new SceneObject("Finish").Showing(Line);
        var banner = root.AddChild("Banner").At(0, BannerHeight, 0).Showing(Banner);
        banner.AddText(new Vector3(0, 0, -0.5f), size: 1.9f, width: 7.2f, "FINISH");
        banner.Add(new BannerActing { Burst = root.AddEffect(Effects.Streamers, y: BannerHeight) });
        root.AddChild("Cup").At(0, 0, Length - 5).Showing(Cup);

        var flag = root.AddChild("High score").At(0, 0, LevelEndController.MarkerOffset).Showing(HighScoreFlag);
        flag.AddPicture(new Vector3(FlagX + 0.8f, FlagHeight, -0.15f), new Vector2(1.25f), Icons.Trophy);
        flag.AddText(new Vector3(FlagX + 2.35f, FlagHeight + 0.45f, -0.15f), size: 0.6f, width: 1.9f, "BEST");
        var line = root.AddTripwire(new LevelEndController
        {
            HighScoreTable = flag,
            HighScoreText = flag.AddText(new Vector3(FlagX + 2.35f, FlagHeight - 0.3f, -0.15f), size: 0.85f, width: 1.9f),
            HighScoreMeterValue = MetresPerStage,
        });

        for (int stage = 1; stage <= Strength.Length; stage++)
            root.AddChild(Stage(stage, line)).At(0, 0, FirstCrates + (stage - 1) * StageSpacing);

        // A bullet that has flown past the last stage has nothing left to hit.
        var end = root.AddChild("Road end").At(0, 0, Length - RoadEndDepth / 2);
        end.AddFootprint(RoadModels.Width * 2, RoadEndDepth);
        end.AddLevelObject(new RoadEnd(), Tags.Bullet);
        return root;
    }

    private static SceneObject Stage(int stage, LevelEndController line)
    {
        float hue = (stage - 1f) / (Strength.Length - 1) * (Rainbow.Length - 1);
        var color = Color.Mix(Rainbow[(int)hue], Rainbow[(int)MathF.Ceiling(hue)], hue % 1);

        // The rules destroy the first child when the stage is broken.
        var root = new SceneObject($"Stage {stage}");
        var crates = root.AddChild("Crates").Showing(Crates, Finishes.Tinted(color));
        root.AddChild("Floor").At(0, 0, -3).ShowingPlain(StageFloor, new Material { Color = color.Lighter(0.62f) });
        root.AddFootprint(RoadModels.Width, depth: 2);

        var money = root.AddChild(Riches.PickUp(worth: 5 + stage * 5, MoneyModels.Spread, RoadModels.Width))
            .At(0, CrateSize - 0.08f, 0);
        money.Get<Collider>().Enabled = false;

        var counter = root.AddText(new Vector3(0, CrateSize / 2 + 0.1f, -1.25f), size: 2.3f, width: 7);
        counter.SceneObject.Add(new BurstWhenHidden { Effect = root.AddEffect(Effects.Planks(color), y: CrateSize / 2) });
        counter.SceneObject.Add(new FadesAtWin());
        root.AddLevelObject(
            new LevelEndBoxController
            {
                Stage = stage,
                Index = Strength[stage - 1],
                Unbreakable = stage == Strength.Length,
                IndexText = counter,
                Money = money,
                DustParticle = root.AddEffect(Effects.Splinters, y: CrateSize - 0.5f, z: -1.2f),
                LevelEndController = line,
            },
            Tags.Player, Tags.Bullet);
        return root.With(new HitActing
        {
            Target = crates.Transform,
            Punch = new Vector3(0.025f, -0.07f, 0.06f),
            Sound = AudioClipType.GateShot,
        });
    }
}
