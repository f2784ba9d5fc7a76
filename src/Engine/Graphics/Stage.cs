namespace Engine.Graphics;

/// <summary>Everything that is to be seen right now. A renderer reads it between ticks.</summary>
public sealed class Stage
{
    public Vector2 ScreenSize { get; internal set; } = Screen.DefaultSize;

    /// <summary>The camera that was switched on last.</summary>
    public Camera? Camera { get; internal set; }

    public Roster<MeshRenderer> Meshes { get; } = new();

    /// <summary>The effects that are emitting or still have particles.</summary>
    public Roster<ParticleEffect> Effects { get; } = new();

    public Roster<Trail> Trails { get; } = new();

    public Roster<Canvas> WorldCanvases { get; } = new();

    /// <summary>From the bottom one to the top one.</summary>
    public List<Canvas> ScreenCanvases { get; } = [];

    /// <summary>Particles draw from here, so that adding an effect never changes how the game plays.</summary>
    internal RandomSource EffectRandom { get; } = new(seed: 2);

    internal void AdvanceEffects(float seconds)
    {
        foreach (var effect in Effects)
            effect.Advance(seconds);
        foreach (var trail in Trails)
            trail.Advance(seconds);
    }
}
