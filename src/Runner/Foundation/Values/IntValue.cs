/*
 * Holds an observable whole number, starting at zero by default; NumberValue does the clamping.
 */
namespace Core.Foundation.Values;

public class IntValue(int value) : NumberValue<int, IntValue>(value)
{
    public IntValue() : this(0)
    {
    }
}
