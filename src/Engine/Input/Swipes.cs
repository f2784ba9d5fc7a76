namespace Engine.Input;

/// <summary>Recognises a swipe: a drag that is long enough and over soon enough.</summary>
public sealed class Swipes
{
    private Vector2 _pressPosition;
    private double _pressTime;

    /// <summary>Raised in the tick of the release, with the way from the press to the release in screen pixels.</summary>
    public event Action<Vector2>? Swiped;

    public static Swipes Current => World.Current.Swipes;

    /// <summary>In screen pixels.</summary>
    public float LeastDistance { get; set; } = 100;

    /// <summary>In real seconds, whatever the time scale.</summary>
    public float MostSeconds { get; set; } = 0.4f;

    internal void Recognise(Pointer pointer, double now)
    {
        if (pointer.WentDown)
            (_pressPosition, _pressTime) = (pointer.Position, now);

        var way = pointer.Position - _pressPosition;
        if (!pointer.WentUp || now - _pressTime > MostSeconds || way.Length() < LeastDistance)
            return;

        try
        {
            Swiped?.Invoke(way);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
