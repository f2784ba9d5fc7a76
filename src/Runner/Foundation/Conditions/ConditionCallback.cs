namespace Core.Foundation.Conditions;

/// <summary>Whether a condition holds and, if not, why.</summary>
public sealed class ConditionCallback(bool value, string message = "")
{
    public readonly bool Status = value;

    public string Message { get; } = message;
}
