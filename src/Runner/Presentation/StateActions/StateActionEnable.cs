namespace Core.Presentation.StateActions;

/// <summary>Switches the object of a state on, and those of the other states off.</summary>
public class StateActionEnable<TKey> : StateAction<TKey, SceneObject>
{
    public override void SetState(TKey state)
    {
        if (GetState(state) is not { } chosen)
            return;

        foreach (var row in states)
        {
            if (EqualityComparer<TKey>.Default.Equals(row.key, chosen.key))
                chosen.value.SetActive(true);
            else
                row.value.SetActive(false);
        }
    }
}
