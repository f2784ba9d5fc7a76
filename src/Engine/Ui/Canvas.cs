namespace Engine.Ui;

/// <summary>
/// The root of a piece of interface, drawn in tree order. On the screen it covers the logical screen and world
/// positions below it are screen pixels. In the world it lies in its transform's x-y plane and reads from behind,
/// looking along z.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A sprite with this many pixels per unit draws its borders one unit per pixel.</summary>
    public const float ReferencePixelsPerUnit = 100;

    [Setting] public bool IsInWorld { get; init; }

    /// <summary>Screen canvases of a higher order lie on top.</summary>
    [Setting] public int Order { get; init; }

    /// <summary>A press that lands on one of its graphics is hidden from the rest of the game.</summary>
    [Setting] public bool KeepsPresses { get; init; }

    protected override void WhenEnabled()
    {
        var stage = World.Current.Stage;
        if (IsInWorld)
        {
            stage.WorldCanvases.Add(this);
            return;
        }

        stage.ScreenCanvases.Insert(stage.ScreenCanvases.FindLastIndex(other => other.Order <= Order) + 1, this);
        FitScreen();
    }

    protected override void WhenDisabled()
    {
        World.Current.Stage.WorldCanvases.Remove(this);
        World.Current.Stage.ScreenCanvases.Remove(this);
    }

    /// <summary>Keeps the default screen's width in its own units, so a layout survives another resolution.</summary>
    internal void FitScreen()
    {
        var rect = Get<UiRect>();
        float scale = Screen.Size.X / Screen.DefaultSize.X;
        rect.Pivot = Vector2.Zero;
        rect.Size = Screen.Size / scale;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }
}
