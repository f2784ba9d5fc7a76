namespace Core.Utilities;

/// <summary>Spares a dense phone screen some pixels: brings one side to 720 and keeps the proportions.</summary>
public sealed class ResolutionResizer : Component
{
    private const float REFERENCE_WIDTH = 720;
    private const float REFERENCE_HEIGHT = 720;

    [Setting] internal bool ResizeOnAndroid;

    /// <summary>For an iOS build; no other looks at it.</summary>
    [Setting] internal bool ResizeOnIOS;

    [Setting] internal bool ShouldUseWidth = true;

    protected override void WhenCreated()
    {
        if (!ResizeOnAndroid)
            return;

        if (ShouldUseWidth)
            ResizeForWidth(REFERENCE_WIDTH);
        else
            ResizeForHeight(REFERENCE_HEIGHT);
    }

    private static void ResizeForWidth(float reference) =>
        Screen.RequestResolution((int)reference, (int)(reference / Screen.Width * Screen.Height));

    private static void ResizeForHeight(float reference) =>
        Screen.RequestResolution((int)(reference / Screen.Height * Screen.Width), (int)reference);
}
