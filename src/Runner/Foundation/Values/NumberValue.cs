using Core.Miscellaneous;

namespace Core.Foundation.Values;

/// <summary>An observable number with optional bounds. Where the bounds disagree, the upper one wins.</summary>
/// <typeparam name="TSelf">The concrete kind, so that set-up calls chain.</typeparam>
public abstract class NumberValue<T, TSelf>(T value) : ValueBase<T>(value)
    where T : struct, INumber<T>
    where TSelf : NumberValue<T, TSelf>
{
    protected bool HasMin;
    protected bool HasMax;

    private T _min;
    private T _max;

    /// <summary>Also moves the value to the new bound.</summary>
    public TSelf SetMin(T value)
    {
        (_min, HasMin) = (value, true);
        ChangeValue(value);
        return (TSelf)this;
    }

    /// <inheritdoc cref="SetMin"/>
    public TSelf SetMax(T value)
    {
        (_max, HasMax) = (value, true);
        ChangeValue(value);
        return (TSelf)this;
    }

    public override void ChangeValue(T value)
    {
        if (HasMin && value < _min)
            value = _min;
        if (HasMax && value > _max)
            value = _max;
        base.ChangeValue(value);
    }

    public virtual void ChangeValue(T value, ValueChangeType changeType) => ChangeValue(changeType switch
    {
        ValueChangeType.Increase => Value + value,
        ValueChangeType.Decrease => Value - value,
        ValueChangeType.Direct => value,
        _ => Value,
    });
}
