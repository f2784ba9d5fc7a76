namespace Engine.Ui;

/// <summary>
/// How large an element would like to be. A <see cref="LayoutGroup"/> that sizes its children asks every frame.
/// </summary>
public interface ISizeRequest
{
    Vector2 MinimumSize { get; }

    Vector2 PreferredSize { get; }

    /// <summary>Its weight when room is left over; 0 or less takes none of that.</summary>
    Vector2 FlexibleSize { get; }

    /// <summary>Of several requests on one object, the first with the highest priority counts.</summary>
    int LayoutPriority { get; }

    /// <summary>Called before the sizes are read.</summary>
    void MeasureWidth();

    /// <summary>Called after <see cref="MeasureWidth"/>.</summary>
    void MeasureHeight();
}
