using Core.Interaction.InputModules;

namespace Core.Interaction.Swerve;

/// <summary>A held drag as one value per frame; zero while the pointer is up.</summary>
public abstract class SwerveInput : Component
{
    public bool inInput;

    /// <summary>In the input module's units.</summary>
    public Vector2 value;

    /// <summary><see cref="value"/> as a share of the screen, from -1 to 1 on each axis.</summary>
    public Vector2 valueScreenPercent;

    protected InputModule? InputModule;

    [Inject]
    public void Construct(InputManager inputManager) => InputModule = inputManager.Module;

    protected override void WhenEnabled()
    {
        if (InputModule is null)
            return;

        InputModule.MouseDown += TouchStart;
        InputModule.MouseUp += TouchEnd;
    }

    protected override void WhenDisabled()
    {
        if (InputModule is null)
            return;

        InputModule.MouseDown -= TouchStart;
        InputModule.MouseUp -= TouchEnd;
    }

    protected virtual void TouchStart(Vector2 position)
    {
        inInput = true;
        OnTouchStart(position);
    }

    protected virtual void TouchEnd(Vector2 position)
    {
        // This tick's physics step comes before the next frame step and must not steer by a drag that is over.
        Publish(Vector2.Zero);
        inInput = false;
        OnTouchEnd(position);
    }

    protected virtual void OnTouchStart(Vector2 position) { }

    protected virtual void OnTouchEnd(Vector2 position) { }

    private protected void Publish(Vector2 swerve)
    {
        value = swerve;
        valueScreenPercent = InputModule?.ShareOfScreen(swerve) ?? Vector2.Zero;
    }
}
