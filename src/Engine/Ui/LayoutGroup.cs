/*
 * Collects the active children that have a UiRect, optionally resizes them, then places them side
 * by side around the centre. Arrange runs these steps in that order because LineUpAround reads the
 * rectangles that ShareOut changes. Both measure along Axis in the group's own units, with each
 * child's scale counted in. The two lists are scratch space, refilled on use to avoid new
 * allocations.
 */
namespace Engine.Ui;

/// <summary>
/// Lines its active children up, every frame, centred in its rectangle. A child takes as much room as it is scaled to.
/// </summary>
public sealed class LayoutGroup : Component
{
    private readonly List<UiRect> _members = [];
    private readonly List<(UiRect Area, ISizeRequest Request)> _requests = [];

    /// <summary>From the bottom up instead of from left to right.</summary>
    [Setting] public bool IsVertical { get; set; }

    [Setting] public float Spacing { get; set; }

    /// <summary>Resizes the children that carry an <see cref="ISizeRequest"/> to share the room that the others leave.</summary>
    [Setting] public bool SizesChildren { get; set; }

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Lays the children out now.</summary>
    public void Arrange()
    {
        _members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if (child.SceneObject.IsActiveSelf && child.TryGet(out UiRect? area))
                _members.Add(area);
        }

        var bounds = Get<UiRect>().Rect;
        if (SizesChildren)
            ShareOut(bounds.Size);
        LineUpAround(bounds.Centre);
    }

    protected override void WhenEnabled() => World.Current.Layouts.Add(this);

    protected override void WhenDisabled() => World.Current.Layouts.Remove(this);

    private static Vector2 ScaleOf(UiRect area) => area.Transform.LocalScale.AsVector2();

    private static ISizeRequest? RequestOf(UiRect area)
    {
        ISizeRequest? best = null;
        var components = area.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled || components[i] is not ISizeRequest request)
                continue;
            // The strict comparison lets the first of equal priorities win.
            if (best is null || request.LayoutPriority > best.LayoutPriority)
                best = request;
        }

        return best;
    }

    /// <summary>
    /// Negative weights become 0, so they neither take room nor distort the sum.
    /// </summary>
    private static Vector2 WeightOf(ISizeRequest request) => Vector2.Max(request.FlexibleSize, Vector2.Zero);

    /// <summary>
    /// The dot product with the unit axis picks out the width or the height.
    /// </summary>
    private float LengthOf(UiRect area, Vector2 size) => Vector2.Dot(size * ScaleOf(area), Axis);

    /// <summary>Short of room, all shrink alike towards their minimum; with room to spare, the flexible ones grow.</summary>
    private void ShareOut(Vector2 bounds)
    {
        // There is one gap fewer than there are children: 300 wide with three children and a
        // spacing of 10 leaves 280.
        float room = Vector2.Dot(bounds, Axis) - Spacing * (_members.Count - 1);
        float least = 0, preferred = 0, weights = 0;
        _requests.Clear();
        foreach (var area in _members)
        {
            if (RequestOf(area) is not { } request)
            {
                // A child without a request keeps its size, and the others share what remains.
                room -= LengthOf(area, area.Rect.Size);
                continue;
            }

            request.MeasureWidth();
            request.MeasureHeight();
            _requests.Add((area, request));
            least += LengthOf(area, request.MinimumSize);
            preferred += LengthOf(area, request.PreferredSize);
            weights += LengthOf(area, WeightOf(request));
        }

        // With a room of 200, minimums adding up to 100 and preferred sizes to 300, this is 0.5,
        // so each child lands halfway between its two sizes.
        float towardsPreferred = Scalar.Fraction(least, preferred, room);
        // With a room of 400, a preferred total of 300 and weights of 1 and 3, each unit gets 25,
        // so the children grow by 25 and 75.
        float sparePerWeight = weights > 0 ? MathF.Max(room - preferred, 0) / weights : 0;
        int across = IsVertical ? 0 : 1;
        foreach (var (area, request) in _requests)
        {
            var size = Vector2.Lerp(request.MinimumSize, request.PreferredSize, towardsPreferred);
            size += WeightOf(request) * sparePerWeight;
            // Across the line nothing is shared: a flexible child fills the bounds, another takes
            // its preferred size. Both are capped at the bounds, but the minimum wins over that
            // cap.
            float widest = request.FlexibleSize[across] > 0 ? bounds[across] : request.PreferredSize[across];
            size[across] = MathF.Max(request.MinimumSize[across], MathF.Min(widest, bounds[across]));
            // UiRect adds the stretch between its anchors to Size, so that part is taken off
            // first. Anchors at 0 and 1 in bounds of 300 need a Size of -200 to end up 100 wide.
            area.Size = size - bounds * (area.AnchorMax - area.AnchorMin);
        }
    }

    private void LineUpAround(Vector2 centre)
    {
        // Starts one gap short because each child adds one: lengths of 100 and 50 with a spacing
        // of 10 give 160.
        float length = -Spacing;
        foreach (var area in _members)
            length += LengthOf(area, area.Rect.Size) + Spacing;

        var cursor = centre - Axis * length / 2;
        foreach (var area in _members)
        {
            float own = LengthOf(area, area.Rect.Size);
            // The transform stands at the pivot, so the scaled offset from pivot to middle is
            // taken off to put the middle in place. Across the line this centres the child.
            var position = cursor + Axis * own / 2 - area.Rect.Centre * ScaleOf(area);
            area.Transform.LocalPosition = new Vector3(position, area.Transform.LocalPosition.Z);
            cursor += Axis * (own + Spacing);
        }
    }
}
