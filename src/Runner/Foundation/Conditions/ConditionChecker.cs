namespace Core.Foundation.Conditions;

/// <summary>A list of conditions that must all hold.</summary>
public sealed class ConditionChecker
{
    public List<Condition> conditions = [];

    /// <summary>The first refusal, after which nobody else is asked, or a success.</summary>
    public ConditionCallback Check()
    {
        foreach (var condition in conditions)
        {
            if (condition.Check() is { Status: false } refusal)
                return refusal;
        }

        return new ConditionCallback(true);
    }
}
