using Core.Foundation.Extensions;

namespace Core.Foundation.Values;

/// <summary>A change no larger than rounding noise is no change.</summary>
public class FloatValue(float value) : NumberValue<float, FloatValue>(value)
{
    public FloatValue() : this(0)
    {
    }

    private protected override bool AreEqual(float first, float second) => first.Approximately(second);
}
