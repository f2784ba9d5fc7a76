namespace Core.Integration.Advertising;

/// <summary>Starts the publisher's advertising, once for the process. Any later starter removes itself.</summary>
public sealed class ZestoraStarter : Component
{
    public static bool Initialized { get; internal set; }

    protected override void WhenCreated()
    {
        if (Initialized)
        {
            SceneObject.Destroy();
            return;
        }

        Initialized = true;
        AdMediationService.Current.Start(applicationKey: "", isDebugging: false);
    }
}
