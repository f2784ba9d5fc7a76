namespace Core.Interaction.InputModules;

/// <summary>
/// Follows the finger: it says when a drag begins, goes on and ends, and measures it. A module outlives scenes, so a
/// subscriber must take its handlers off again.
/// </summary>
public abstract class InputModule : DataAsset
{
    public Action<Vector2>? MouseDown;

    /// <summary>The first call comes in the same poll as <see cref="MouseDown"/>.</summary>
    public Action<Vector2>? MouseHold;

    /// <summary>Called once the measures are back at zero.</summary>
    public Action<Vector2>? MouseUp;

    [Setting] public Vector2 Normalizer = Vector2.One;
    [Setting] internal bool _isActive;
    [Setting] internal float _maxOffset;
    [Setting] internal float _sensitivity;
    [Setting] internal float _clampOffset;

    protected Vector2 screen;
    protected Vector2 delta;
    protected Vector2 deltaPercent;
    protected Vector2 offset;
    protected Vector2 normalizedDelta;
    protected Vector2 normalizedOffset;
    protected Vector2 downPosition;
    protected Vector2 lastPosition;
    protected Vector2 mousePosition;

    private bool _isLoaded;

    /// <summary>A flag for the module's users; polling goes on regardless.</summary>
    public virtual bool IsActive
    {
        get => _isActive;
        set => _isActive = value;
    }

    /// <summary>The length at which the normalised measures reach 1. At 0 or less they stay zero.</summary>
    public virtual float MaxOffset
    {
        get => _maxOffset;
        set => _maxOffset = value;
    }

    public virtual float Sensitivity
    {
        get => _sensitivity;
        set => _sensitivity = value;
    }

    /// <summary>Half the width of the band that the character may be steered in.</summary>
    public virtual float ClampOffset
    {
        get => _clampOffset;
        set => _clampOffset = value;
    }

    /// <summary>The screen's size when the module was first put to use.</summary>
    public virtual Vector2 Screen => screen;

    /// <summary>How far the pointer moved between the last two polls.</summary>
    public virtual Vector2 Delta => delta;

    /// <summary>The size of <see cref="Delta"/> as a share of the screen, without its sign.</summary>
    public virtual Vector2 DeltaPercent => deltaPercent;

    /// <summary>From <see cref="DownPosition"/> to the pointer, scaled.</summary>
    public virtual Vector2 Offset => offset;

    public virtual Vector2 NormalizedDelta => normalizedDelta;

    public virtual Vector2 NormalizedOffset => normalizedOffset;

    public virtual Vector2 DownPosition => downPosition;

    public virtual Vector2 LastPosition => lastPosition;

    public virtual Vector2 MousePosition => mousePosition = Pointer.Current.Position;

    public virtual bool IsMouseDown => Pointer.Current.WentDown;

    public virtual bool IsMouseHold => Pointer.Current.IsDown;

    public virtual bool IsMouseUp => Pointer.Current.WentUp;

    private protected Vector2 DragScale => Normalizer * Sensitivity;

    /// <summary>
    /// Reads the pointer, renews the measures and sends the notifications that are due. Meant for once a frame.
    /// </summary>
    public abstract void PollPointer();

    /// <summary>
    /// Sets <see cref="Normalizer"/> so that a drag on the present screen measures as it would on the default one.
    /// </summary>
    public void GetNormalizer() => Normalizer = Engine.Input.Screen.DefaultSize / Engine.Input.Screen.Size;

    internal void Load()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        screen = Engine.Input.Screen.Size;
    }

    /// <summary>A distance in pixels as a share of the screen, from -1 to 1 on each axis.</summary>
    internal Vector2 ShareOfScreen(Vector2 pixels) => new(Share(pixels.X, Screen.X), Share(pixels.Y, Screen.Y));

    private protected static Vector2 AtMostUnitLength(Vector2 vector) =>
        vector.LengthSquared() > 1 ? Vector2.Normalize(vector) : vector;

    private protected Vector2 InMaxOffsets(Vector2 measure) => MaxOffset > 0 ? measure / MaxOffset : Vector2.Zero;

    /// <summary>The part of a poll that comes before a held pointer is measured.</summary>
    private protected void BeginPoll()
    {
        if (!IsMouseDown)
            return;

        downPosition = lastPosition = MousePosition;
        MouseDown?.Invoke(downPosition);
    }

    /// <summary>The part that comes after. It leaves the normalised offset to the module.</summary>
    private protected void EndPoll()
    {
        if (IsMouseUp)
        {
            delta = deltaPercent = offset = Vector2.Zero;
            MouseUp?.Invoke(MousePosition);
        }

        normalizedDelta = AtMostUnitLength(InMaxOffsets(delta));
        lastPosition = MousePosition;
    }

    private static float Share(float pixels, float extent) => extent == 0 ? 0 : Math.Clamp(pixels / extent, -1, 1);
}
