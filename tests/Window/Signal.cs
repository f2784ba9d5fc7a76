namespace Tests.Window;

/// <summary>The numbers that every Unix gives these signals.</summary>
public enum Signal
{
    Interrupt = 2,
    Terminate = 15,
}
