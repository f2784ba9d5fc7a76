namespace Core.Presentation.StateActions;

/// <summary>Several colour tables that follow one state.</summary>
public sealed class StateActionColorMulti<TKey>
{
    public List<StateActionColor<TKey>> states = [];

    public void SetState(TKey stateKey)
    {
        foreach (var table in states)
            table.SetState(stateKey);
    }
}
