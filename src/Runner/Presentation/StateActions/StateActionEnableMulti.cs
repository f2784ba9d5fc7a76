namespace Core.Presentation.StateActions;

/// <summary>Several tables of objects that follow one state.</summary>
public sealed class StateActionEnableMulti<TKey>
{
    public List<StateActionEnable<TKey>> states = [];

    public void SetState(TKey stateKey)
    {
        foreach (var table in states)
            table.SetState(stateKey);
    }
}
