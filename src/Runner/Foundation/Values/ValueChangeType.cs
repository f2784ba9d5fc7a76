namespace Core.Miscellaneous;

/// <summary>How a number is applied to the one that is held.</summary>
public enum ValueChangeType
{
    Increase,
    Decrease,
    Direct,
}
