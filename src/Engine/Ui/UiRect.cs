namespace Engine.Ui;

/// <summary>
/// A rectangle that hangs in its parent's. The transform stands at its pivot and may be moved directly too; when the
/// parent's rectangle changes, it moves along with its anchors.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The point that <see cref="AnchoredPosition"/> counts from, in the parent's space.</summary>
    [Setting] private Vector2 _anchorPoint;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    [Setting]
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor. Where it differs from the other, the rectangle stretches with its parent.</summary>
    [Setting]
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point that it is placed, turned and scaled by, as a share of its own size.</summary>
    [Setting]
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>Added to the distance between the anchors; with both anchors on one point, simply the size.</summary>
    [Setting]
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space.</summary>
    [Setting] public Rect Rect { get; private set; }

    /// <summary>From the anchors to the pivot. Set it once the rectangle is on its object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - _anchorPoint;
        set => Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>
    /// Where a screen point lies in this rectangle's space; false when it is scaled to nothing or seen edge on.
    /// </summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        if (!Matrix4x4.Invert(Transform.ToWorld, out var toLocal))
            return false;

        if (SceneObject.FindAbove<Canvas>() is not { IsInWorld: true })
        {
            localPoint = Vector2.Transform(screenPoint, toLocal);
            return true;
        }

        if (Camera.Main is not { } camera)
            return false;

        var eye = Vector3.Transform(camera.Transform.Position, toLocal);
        var ray = Vector3.Transform(camera.ScreenToWorld(new Vector3(screenPoint, 1)), toLocal) - eye;
        float distance = -eye.Z / ray.Z;
        localPoint = (eye + ray * distance).AsVector2();
        return float.IsFinite(distance) && distance > 0;
    }

    /// <summary>Works the rectangle out again from its parent's, and then those of its children.</summary>
    internal void FollowParent(bool keepPosition)
    {
        var parent = Transform.Parent?.Find<UiRect>()?.Rect ?? default;
        var anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (!keepPosition && anchorPoint != _anchorPoint)
            Transform.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        _anchorPoint = anchorPoint;

        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        Rect = new Rect(-size * Pivot, size);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Find<UiRect>()?.FollowParent(keepPosition: false);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (SceneObject is not null)
            FollowParent(keepPosition: false);
    }
}
