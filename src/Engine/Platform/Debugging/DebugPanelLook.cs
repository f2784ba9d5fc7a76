namespace Engine.Platform;

/// <summary>
/// What the game dresses the <see cref="DebugPanel"/> in. The page is sliced on all sides, the other plates only across,
/// with their ends scaled to their height. The icons are square.
/// </summary>
public sealed record DebugPanelLook
{
    public Sprite? PagePlate { get; init; }

    public Sprite? RowPlate { get; init; }

    public Sprite? KeyPlate { get; init; }

    /// <summary>For a switch that is off, and for keys that change no value.</summary>
    public Sprite? QuietKeyPlate { get; init; }

    /// <summary>For a switch that is on.</summary>
    public Sprite? LitKeyPlate { get; init; }

    public Sprite? ActionPlate { get; init; }

    public Sprite? OpenIcon { get; init; }

    public Sprite? CloseIcon { get; init; }

    public Sprite? LessIcon { get; init; }

    public Sprite? MoreIcon { get; init; }

    public Sprite? PreviousIcon { get; init; }

    public Sprite? NextIcon { get; init; }

    /// <summary>Outlines the texts and, thinned, dims the game behind the page.</summary>
    public Color Ink { get; init; } = Color.Black;

    public Color Heading { get; init; } = Color.White;
}
