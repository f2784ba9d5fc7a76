namespace Core.Foundation.Conditions;

/// <summary>Something in the scene that must hold before an action may start.</summary>
public abstract class Condition : Component
{
    public abstract ConditionCallback Check();
}
