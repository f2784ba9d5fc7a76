namespace Core.Presentation.StateActions;

/// <summary>Writes a label in the colour of a state.</summary>
public class StateActionTextColor<TKey> : StateAction<TKey, Color>
{
    public TextLabel label = null!;

    public override void SetState(TKey state) => SetState(state, label);

    public void SetState(TKey state, TextLabel other)
    {
        if (GetState(state) is { } row)
            other.Color = row.value;
    }
}
