namespace Engine.Platform;

/// <summary>
/// Puts a member on the <see cref="DebugPanel"/>: a flag, enumeration or number property as a row to change it, a
/// method without arguments as a button.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugOptionAttribute(string category) : Attribute
{
    public string Category { get; } = category;

    /// <summary>Shown in place of the member's name.</summary>
    public string? Label { get; init; }

    public double Min { get; init; } = int.MinValue;

    public double Max { get; init; } = int.MaxValue;
}
