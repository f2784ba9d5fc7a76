namespace Game.Gates;

/// <summary>The parent of two gates of which the character can take only one.</summary>
public sealed class DoubleGate : Component
{
    [Setting] public GateController? LeftGate;
    [Setting] public GateController? RightGate;

    public void SetDisabled()
    {
        LeftGate?.SetDoubleDisabled();
        RightGate?.SetDoubleDisabled();
    }
}
