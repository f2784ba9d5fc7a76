/*
 * Holds an observable flag that is false unless a start value is given.
 */
namespace Core.Foundation.Values;

public class BoolValue(bool value) : ValueBase<bool>(value)
{
    public BoolValue() : this(false)
    {
    }
}
