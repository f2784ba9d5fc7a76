using Content.Models;
using Content.Sprites;
using Content.Templates.Acting;
using Game.Gates;

namespace Content.Templates;

/// <summary>Gates as a level names them: make one, add what it carries, then stand it alone, in a pair or on the move.</summary>
internal static class Gates
{
    /// <summary>Deep enough that the fastest number bullet cannot step over it.</summary>
    private const float Depth = 0.7f;

    private const float TitleDepth = -0.32f;
    private const float SlideSeconds = 2.2f;

    private static readonly Material Posts = Finishes.Tinted(Paint.White);
    private static readonly Material Gilding = Finishes.Tinted(Paint.Gold);
    private static readonly Material Harmful = Finishes.Pane(Paint.Red);
    private static readonly Material Spent = Finishes.Pane(Paint.Steel);

    public static GateController FireRate(int amount) => Gate(GateType.FireRate, amount, Paint.Green, Icons.FireRate);

    public static GateController Range(int amount) => Gate(GateType.Range, amount, Paint.Blue, Icons.Range);

    /// <summary>Adds its amount to the number bullets that fly through.</summary>
    public static GateController Digit(int amount)
    {
        var gate = Gate(GateType.Digit, amount, Paint.Violet, Icons.Upgrade);
        gate._text.SceneObject.AddText(Vector3.Zero, gate._text.FontSize, gate._text.Area.Size.X, "GUN");
        return gate;
    }

    /// <summary>Makes three number bullets of one.</summary>
    public static GateController Split()
    {
        var gate = Gate(GateType.MultipleShot, 0, Paint.Violet, Icons.Split);
        gate.SceneObject.AddText(gate._valueText.Transform.LocalPosition, gate._valueText.FontSize, GateModels.Width, "x3");
        return gate;
    }

    /// <summary>Bars the gate until it has been hit so often; a lamp lights up for each hit.</summary>
    public static GateController Locked(this GateController gate, int hits)
    {
        var bars = gate.SceneObject.AddChild("Lock").Showing(GateModels.Lock);
        var (unlit, lit) = (Finishes.Tinted(Paint.Navy), Finishes.Tinted(Paint.Cyan));
        float spacing = MathF.Min(0.55f, (GateModels.Width - 1) / hits);
        for (int i = 0; i < hits; i++)
        {
            var socket = bars.AddChild("Socket").At((i - (hits - 1) / 2f) * spacing, 0.34f, -GateModels.LockDepth - 0.12f);
            socket.ShowingPlain(GateModels.LockLamp, unlit);
            gate._lockObjects.Add(socket.AddChild("Lamp").At(0, 0, -0.05f).ShowingPlain(GateModels.LockLamp, lit).Hidden());
        }

        gate._valueText.Transform.LocalPosition += new Vector3(0, 0.55f, -GateModels.LockDepth);
        (gate.Lock, gate._lockParent) = (true, bars);
        return gate;
    }

    /// <summary>Fails a built level in which a lock has nothing to break, since no bullet would ever open it.</summary>
    public static void CheckLocks(SceneObject level)
    {
        foreach (var piece in level.FindAllBelow<Clickable>())
        {
            if (piece.Lock && piece._lockObjects.Count == 0)
                throw piece.Fault("is locked with nothing to break, so no bullet would open it; a lock takes 1 hit or more");
        }
    }

    /// <summary>Puts hands on the gate. Each bullet wakes one, which then counts the gate up by itself.</summary>
    public static GateController WithHands(this GateController gate, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var button = gate.SceneObject.AddChild("Button").At((i - (count - 1) / 2f) * 1.3f, GateModels.Top, 0)
                .Showing(GateModels.PushButton);
            var asleep = button.AddChild("Sleeping hand").At(0, 0.5f, 0).Turned(0, 0, -18)
                .Showing(GateModels.PointingHand, Finishes.Tinted(Paint.Silver));
            var hand = button.AddChild("Hand").At(0, 0.25f, 0).Hidden().With(new TakesOverFrom { StandIn = asleep });
            hand.AddChild(Clips.Model).Showing(GateModels.PointingHand);
            hand.Add(new ClickableHandAnimatorHolder
            {
                Clickable = gate,
                ClickParticle = hand.AddEffect(Effects.Click, z: -0.5f),
                HearthParticle = hand.AddEffect(Effects.Hearts, y: 1),
                UseClickParticle = true,
                UseHearthParticle = true,
            });
            gate.clickableHandControllers.Add(
                hand.Add(new ClickableHandController { _animator = hand.Add(new Animator { Graph = Clips.ClickingHand }) }));
        }

        return gate;
    }

    public static SceneObject Gate(float lane, GateController gate) => gate.SceneObject.At(lane, 0, 0);

    /// <summary>Passing one of them takes the other away.</summary>
    public static SceneObject GatePair(GateController left, GateController right)
    {
        var pair = new SceneObject("Gate pair").With(new DoubleGate { LeftGate = left, RightGate = right });
        pair.AddChild(Gate(Lane.Left, left));
        pair.AddChild(Gate(Lane.Right, right));
        return pair;
    }

    /// <summary>Slides from its lane to the opposite one and back.</summary>
    public static SceneObject MovingGate(float lane, GateController gate)
    {
        var track = new SceneObject("Moving gate").ShowingPlain(HazardModels.Track);
        track.AddChild(Gate(lane, gate)).AddSway(new Vector3(-lane, 0, 0), SlideSeconds);
        return track;
    }

    private static GateController Gate(GateType type, int amount, Color color, Sprite icon)
    {
        // Number bullets fly through below the number, so that both can be read.
        float numberHeight = type is GateType.Digit or GateType.MultipleShot ? 2.45f : 1.85f;
        var root = new SceneObject($"{type} gate").Showing(GateModels.Frame, Posts, Gilding);
        root.AddPicture(new Vector3(-1.62f, GateModels.SignHeight, TitleDepth), new Vector2(0.95f), icon);
        var gate = new GateController
        {
            _type = type,
            Amount = amount,
            _collider = root.AddFootprint(GateModels.Width, Depth),
            _renderer = root.Get<MeshRenderer>(),
            _background = root.AddChild("Pane").ShowingPlain(GateModels.Pane, Spent).Get<MeshRenderer>(),
            _text = root.AddText(new Vector3(0.42f, GateModels.SignHeight, TitleDepth), size: 0.68f, width: 3.1f),
            _valueText = root.AddText(new Vector3(0, numberHeight, -0.25f), size: 2.1f, width: GateModels.Width - 0.7f),
            _materialPositive = Finishes.Pane(color),
            _materialNegative = Harmful,
            _materialDisabled = Spent,
            _gateMaterialFireRateRange = Posts,
            _gateMaterialDigit1 = Posts,
            _gateMaterialDigit2 = Gilding,
            _gateMaterialMultipleShot1 = Gilding,
            _gateMaterialMultipleShot2 = Posts,
            _positiveParticle = AddMood(root, Effects.Gain, color, startHeight: 0.4f),
            _negativeParticle = AddMood(root, Effects.Loss, Paint.Red, startHeight: 3),
        };
        root.Add(new GateActing
        {
            Gain = root.AddEffect(Effects.Shatter(color), y: 2),
            Loss = root.AddEffect(Effects.Shatter(Paint.Red), y: 2),
        });
        return root.AddLevelObject(gate, Tags.Player, Tags.Bullet, Tags.NumberBullet);
    }

    /// <summary>
    /// The gate shows one of its two effects, by its sign. The coloured trim hangs below the effect and so switches
    /// with it.
    /// </summary>
    private static ParticleEffect AddMood(SceneObject gate, ParticleStyle style, Color color, float startHeight)
    {
        var effect = gate.AddFountain(style, startHeight, z: -0.1f);
        gate.AddChild("Trim").Showing(GateModels.Trim, Finishes.Tinted(color)).Transform.SetParent(effect.Transform);
        return effect;
    }
}
