using System.Globalization;

namespace Engine.Platform;

/// <summary>Changes a number option without a keyboard, in steps of a power of ten that the tester chooses.</summary>
internal sealed class NumberStepper(DebugOption option)
{
    private const string Format = "#,0.####";
    private const double FinestFraction = 0.01;
    private const double CoarsestFraction = 1;

    // Enough for the finest step, and few enough to shed a float's rounding noise.
    private const int Decimals = 4;

    private int _power;

    public string ValueText => Value.ToString(Format, CultureInfo.InvariantCulture);

    public string StepText => "by " + Step.ToString(Format, CultureInfo.InvariantCulture);

    private bool IsWhole => option.ValueType == typeof(int);

    private double Value => Convert.ToDouble(option.Value, CultureInfo.InvariantCulture);

    private double Step => (IsWhole ? 1 : FinestFraction) * Math.Pow(10, _power);

    /// <summary>Ten times the step, or the finest again after the coarsest that is of use.</summary>
    public void ChooseNextStep()
    {
        _power++;
        if (Step >= option.Mark.Max - option.Mark.Min || (!IsWhole && Step > CoarsestFraction))
            _power = 0;
    }

    public void Nudge(int direction)
    {
        double next = Math.Clamp(Math.Round(Value + direction * Step, Decimals), option.Mark.Min, option.Mark.Max);
        option.Value = Convert.ChangeType(next, option.ValueType, CultureInfo.InvariantCulture);
    }
}
