namespace Core.Presentation.StateActions;

/// <summary>Several sprite tables that follow one state.</summary>
public sealed class StateActionSpriteMulti<TKey>
{
    public List<StateActionSprite<TKey>> states = [];

    public void SetState(TKey stateKey)
    {
        foreach (var table in states)
            table.SetState(stateKey);
    }
}
