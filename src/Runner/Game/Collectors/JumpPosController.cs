namespace Game.Collectors;

/// <summary>
/// Marks a shooting position for the <see cref="Collector"/> above it. Its mesh is only there for whoever places it.
/// </summary>
public sealed class JumpPosController : Component
{
    protected override void BeforeFirstFrame()
    {
        Find<MeshRenderer>()?.Enabled = false;
        SceneObject.FindAbove<Collector>()!.AddJumpPoses(this);
    }
}
