namespace Content.Templates.Acting;

/// <summary>Hides a stand-in as soon as its own object is shown.</summary>
internal sealed class TakesOverFrom : Component
{
    [Setting] internal SceneObject StandIn = null!;

    protected override void WhenEnabled() => StandIn.SetActive(false);
}
