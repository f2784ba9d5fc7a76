/*
 * Keeps images whose sprite has no texture yet in a static list, and marks their mesh stale once a
 * registered atlas holds that sprite. Enabling an image may enter it, and disabling takes it out.
 */
namespace Core.Presentation.SlicedImages;

public sealed partial class SlicedFilledImage
{
    /// <summary>The running images whose texture coordinates are unknown until their sprite's atlas comes.</summary>
    private static readonly List<SlicedFilledImage> m_TrackedTexturelessImages = [];

    private static bool s_Initialized;

    private bool m_Tracked;

    protected override void WhenEnabled()
    {
        // The atlas may have come while the image was switched off.
        MarkMeshStale();
        TrackImage();
    }

    protected override void WhenDisabled() => UnTrackImage();

    private static void RebuildImage(SpriteAtlas spriteAtlas)
    {
        // Runs backwards because UnTrackImage removes the entry at i, which shifts only entries
        // that were already visited.
        for (int i = m_TrackedTexturelessImages.Count - 1; i >= 0; i--)
        {
            var image = m_TrackedTexturelessImages[i];
            if (image.activeSprite is not { } shown || !spriteAtlas.Holds(shown))
                continue;

            image.MarkMeshStale();
            image.UnTrackImage();
        }
    }

    private void TrackImage()
    {
        if (m_Tracked || !IsRunning || activeSprite is not { HasTexture: false })
            return;

        // The flag is never reset, so the static handler is subscribed once, by the first image
        // that has to wait.
        if (!s_Initialized)
            SpriteAtlas.Registered += RebuildImage;
        s_Initialized = m_Tracked = true;
        m_TrackedTexturelessImages.Add(this);
    }

    private void UnTrackImage()
    {
        if (m_Tracked)
            m_TrackedTexturelessImages.Remove(this);
        m_Tracked = false;
    }
}
