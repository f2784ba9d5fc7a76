namespace Core.Foundation.Extensions;

public static class CameraExtensions
{
    /// <summary>The world point z units ahead, under a place on a screen of any size or its nearest edge.</summary>
    public static Vector3 ScreenToWordPosition(this Camera camera, Vector3 screenPosition, Vector2 screenSize)
    {
        var halfView = Vector2.Abs(camera.HalfViewAt(screenPosition.Z));
        var share = new Vector2(screenPosition.X.InverseLerp(0, screenSize.X), screenPosition.Y.InverseLerp(0, screenSize.Y));
        return camera.Transform.PointToWorld(new Vector3(2 * halfView * share - halfView, screenPosition.Z));
    }
}
