namespace Engine.Particles;

/// <summary>How the particles of an effect are born, move and look. They always face the camera.</summary>
public sealed class ParticleStyle : DataAsset
{
    public required Sprite Sprite { get; init; }

    public Blending Blending { get; init; } = Blending.Transparent;

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear per second for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emitting; infinity for an effect that goes on until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>The box around the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How many degrees they may stray from the emitter's forward axis; 180 is all around.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Downward, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor on the size over the life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor on the alpha over the life from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>Above 0 the sprite's y axis lies along the motion, lengthened by so many seconds of it.</summary>
    public float Stretch { get; init; }

    /// <summary>The width follows the cosine of twice the angle, like a falling scrap of paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>
    /// The particles live in the emitter's space and move with it; otherwise they are left behind in the world.
    /// </summary>
    public bool FollowsEmitter { get; init; }
}
