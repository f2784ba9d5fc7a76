namespace Engine.Ui;

/// <summary>Lines its active children up, every frame, centred in its rectangle. A child takes as much room as it is scaled to.</summary>
public sealed class LayoutGroup : Component
{
    /// <summary>From the bottom up instead of from left to right.</summary>
    [Setting] public bool IsVertical { get; set; }

    [Setting] public float Spacing { get; set; }

    /// <summary>Lays the children out now.</summary>
    public void Arrange()
    {
        var axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        float length = -Spacing;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (RoomOf(Transform.Child(i)) is { } room)
                length += Vector2.Dot(room.Size, axis) + Spacing;
        }

        var cursor = Get<UiRect>().Rect.Centre - axis * length / 2;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if (RoomOf(child) is not { } room)
                continue;

            child.LocalPosition = new Vector3(cursor + axis * room.Size / 2 - room.Centre, child.LocalPosition.Z);
            cursor += axis * (room.Size + new Vector2(Spacing));
        }
    }

    protected override void WhenEnabled() => World.Current.Layouts.Add(this);

    protected override void WhenDisabled() => World.Current.Layouts.Remove(this);

    private static Rect? RoomOf(Transform child)
    {
        if (!child.SceneObject.IsActiveSelf || !child.TryGet(out UiRect? area))
            return null;

        var scale = child.LocalScale.AsVector2();
        return new Rect(area.Rect.Min * scale, area.Rect.Size * scale);
    }
}
