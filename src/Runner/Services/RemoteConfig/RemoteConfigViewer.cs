namespace Core.Services.RemoteConfig;

/// <summary>Puts the tuning data in use on a scene object, where it can be inspected.</summary>
public sealed class RemoteConfigViewer : Component
{
    public RemoteConfigKeys? keys;

    protected override void WhenCreated() => keys = SceneObject.Scene!.Container.Resolve<RemoteConfigManager>().Keys;
}
