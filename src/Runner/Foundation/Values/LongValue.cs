/*
 * Does for 64-bit whole numbers what IntValue does for int.
 */
namespace Core.Foundation.Values;

public class LongValue(long value) : NumberValue<long, LongValue>(value)
{
    public LongValue() : this(0)
    {
    }
}
