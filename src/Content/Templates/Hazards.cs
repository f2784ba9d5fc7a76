using Content.Models;
using Content.Templates.Acting;
using Core.Services.Events;
using Core.Services.Flow;
using Game.Hazards;
using Game.SidePresses;

namespace Content.Templates;

/// <summary>What knocks the character back, and the pit that loses the level.</summary>
internal static class Hazards
{
    private const int Bounty = 10;
    private const float RowSpacing = 3.2f;
    private const float SawSlideSeconds = 1.8f;
    private const float PressSpacing = 7;
    private const float PressStrokeSeconds = 0.8f;
    private const float PressStagger = 0.4f;

    /// <summary>Half the gap that a pair of presses leaves when it is closed.</summary>
    private const float PressGap = 1.35f;

    private static readonly AnimationClip SawSpin = Clips.Spin(new Vector3(0, 0, 360), seconds: 0.8f);
    private static readonly AnimationClip RollerSpin = Clips.Spin(new Vector3(-360, 0, 0), seconds: 1.3f);

    public static SceneObject Saw(float lane)
    {
        var saw = new SceneObject("Saw").At(lane, 0, 0).Showing(HazardModels.SawCarriage);
        saw.AddFootprint(HazardModels.SawRadius * 1.6f, depth: 0.7f);
        AddSpinner(saw, HazardModels.SawBlade, SawSpin, HazardModels.SawRadius + 0.05f);
        AddObstacle(saw, sinks: saw)._particle = saw.AddFountain(Effects.SawSparks, y: 0.5f, z: -0.3f);
        return saw;
    }

    /// <summary>Slides from its lane to the opposite one and back.</summary>
    public static SceneObject SlidingSaw(float lane)
    {
        var track = new SceneObject("Sliding saw").ShowingPlain(HazardModels.Track);
        var saw = track.AddChild(Saw(lane));
        saw.Get<ObstacleController>()._tweenAnimation = saw.AddSway(new Vector3(-lane, 0, 0), SawSlideSeconds);
        return track;
    }

    public static SceneObject Roller(float lane)
    {
        var roller = new SceneObject("Roller").At(lane, 0, 0).Showing(HazardModels.RollerStand);
        roller.AddFootprint(HazardModels.RollerWidth - 0.4f, depth: 1.6f);
        AddSpinner(roller, HazardModels.Roller, RollerSpin, HazardModels.RollerHeight);
        AddObstacle(roller, sinks: roller);
        return roller;
    }

    /// <summary>
    /// One pair of presses for each gap: they close in from both sides, one pair after another, and leave only that
    /// lane open.
    /// </summary>
    public static SceneObject SidePresses(params float[] gaps)
    {
        var stretch = new SceneObject("Side presses");
        for (int pair = 0; pair < gaps.Length; pair++)
        {
            stretch.AddChild(Press(reach: gaps[pair] - PressGap)).At(0, 0, pair * PressSpacing);
            stretch.AddChild(Press(reach: -gaps[pair] - PressGap)).At(0, 0, pair * PressSpacing).Turned(0, 180, 0);
        }

        var timing = stretch.Add(new SidePressController());
        timing.GetAnims();
        timing.SetOrder();
        timing.SetDelay(PressStagger);
        timing.SetEase(Ease.SineInOut);
        timing.SetDuration(PressStrokeSeconds);
        return stretch;
    }

    /// <summary>Drops money when it is shot down.</summary>
    public static SceneObject Enemy(float lane, int health)
    {
        var enemy = new SceneObject("Enemy").At(lane, 0, 0);
        enemy.Add(new CapsuleCollider { Radius = 1.15f, Height = 5, Centre = new Vector3(0, 1.5f, 0) });
        var body = enemy.AddChild("Body");
        var counter = enemy.AddText(new Vector3(0, 3.75f, -0.3f), size: 1.7f, width: 3);
        counter.SceneObject.Add(new BurstWhenHidden { Effect = enemy.AddEffect(Effects.Dust, y: 1.3f, z: -0.8f) });
        enemy.AddLevelObject(
            new ObstacleController
            {
                IsEnemy = true,
                _health = health,
                _healthText = counter,
                _renderer = body.AddChild(Clips.Model).Showing(HazardModels.Enemy).Get<MeshRenderer>(),
                _enemyAnimator = body.Add(new Animator { Graph = Clips.Enemy }),
                _enemyParticle = enemy.AddEffect(Effects.EnemyHit, y: 1.8f, z: -1.2f),
                _money = enemy.AddChild(Riches.Money(Bounty, MoneyModels.Bundle)).Hidden(),
                _moveYtarget = enemy.Transform,
            },
            Tags.Player, Tags.Bullet);
        return enemy.With(new HitActing { Target = body.Transform, Punch = new Vector3(0.18f, -0.16f, 0.18f) });
    }

    /// <summary>Three abreast: too close to slip between, far enough apart for their numbers to be read.</summary>
    public static SceneObject EnemyRow(int left, int middle, int right)
    {
        var row = new SceneObject("Enemy row");
        row.AddChild(Enemy(-RowSpacing, left));
        row.AddChild(Enemy(Lane.Middle, middle));
        row.AddChild(Enemy(RowSpacing, right));
        return row;
    }

    public static SceneObject Pit(float lane)
    {
        var pit = new SceneObject("Pit").At(lane, 0, 0).ShowingPlain(HazardModels.Pit);
        pit.AddFountain(Effects.LavaBubbles);

        // Well inside the rim: grazing it is forgiven, and a character that falls is plainly over the lava.
        pit.AddFootprint(HazardModels.PitWidth - 2, HazardModels.PitLength - 4.4f);
        return pit.With(new GameStateTrigger { _stateToTrigger = GameState.Fail });
    }

    /// <summary>A press on the left, whose spikes come in as far as x = <paramref name="reach"/>.</summary>
    private static SceneObject Press(float reach)
    {
        const float kerb = -RoadModels.Width / 2;
        var press = new SceneObject("Press");
        var ram = press.AddChild("Ram").At(kerb + 0.8f, 0, 0).Showing(HazardModels.Ram);
        ram.AddFootprint(HazardModels.RamLength, depth: 1.8f, x: -HazardModels.RamLength / 2 - 0.2f);
        ram.AddSway(new Vector3(reach, 0, 0), PressStrokeSeconds);
        AddObstacle(ram, sinks: press);
        press.AddChild("Housing").At(kerb - 1.75f, 0, 0).Showing(HazardModels.RamHousing);
        return press;
    }

    private static void AddSpinner(SceneObject hazard, Mesh mesh, AnimationClip spin, float height)
    {
        var axle = hazard.AddChild("Axle").At(0, height, 0);
        axle.AddChild(Clips.Model).Showing(mesh);
        axle.Add(new ClipPlayer { Clip = spin });
    }

    private static ObstacleController AddObstacle(SceneObject hazard, SceneObject sinks) => hazard.AddOneShot(
        new ObstacleController { _moveYtarget = sinks.Transform, _animation = hazard.FindBelow<ClipPlayer>() });
}
