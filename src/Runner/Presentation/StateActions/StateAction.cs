using Core.Miscellaneous;

namespace Core.Presentation.StateActions;

/// <summary>A table from states to looks. The first row of a state counts; a state without a row changes nothing.</summary>
public class StateAction<TKey, TValue>
{
    public List<KeyValue<TKey, TValue>> states = [];

    public KeyValue<TKey, TValue>? GetState(TKey state)
    {
        foreach (var row in states)
        {
            if (EqualityComparer<TKey>.Default.Equals(row.key, state))
                return row;
        }

        return null;
    }

    /// <summary>The look of a state that has a row.</summary>
    public TValue GetValue(TKey state) =>
        GetState(state) is { } row ? row.value : throw new KeyNotFoundException($"The table has no row for {state}.");

    public virtual void SetState(TKey state) { }
}
