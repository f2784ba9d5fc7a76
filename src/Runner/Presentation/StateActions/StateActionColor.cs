namespace Core.Presentation.StateActions;

/// <summary>Tints an image in the colour of a state.</summary>
public class StateActionColor<TKey> : StateAction<TKey, Color>
{
    public Image image = null!;

    public override void SetState(TKey state) => SetState(state, image);

    public void SetState(TKey state, Image other)
    {
        if (GetState(state) is { } row)
            other.Color = row.value;
    }
}
