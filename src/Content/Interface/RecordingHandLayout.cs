using Content.Sprites;
using Core.Integration.RecordingHand;

namespace Content.Interface;

/// <summary>The glove that stands in for the pointer in screen recordings. It is hidden until the debug page calls it.</summary>
internal static class RecordingHandLayout
{
    private const float Size = 280;
    private const float TiltDegrees = 20;

    /// <summary>From the fingertip to the middle of the picture, as a share of its size.</summary>
    private static readonly Vector2 FromFingertip = new(0.09f, -0.42f);

    public static void AddTo(SceneObject canvas)
    {
        var hand = canvas.Group("Recording hand");

        // Turned and scaled about the fingertip, which so never leaves the pointer.
        var glove = hand.Group("Glove");
        glove.Transform.LocalEuler = new Vector3(0, 0, TiltDegrees);
        glove.Icon(Icons.Hand, FromFingertip.X * Size, FromFingertip.Y * Size, Size);
        glove.SetActive(false);

        hand.Add(new CPIHand { animationTransform = glove.Transform, touchDuration = 0.07f, touchScale = 0.8f });
    }
}
