namespace Core.Foundation.Extensions;

/// <summary>One axis. The values are bits, yet a combination of them selects nothing.</summary>
public enum AxisSelector
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
