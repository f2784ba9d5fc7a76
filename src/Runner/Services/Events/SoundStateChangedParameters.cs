namespace Core.Services.Events;

/// <summary>The sound setting was switched on or off.</summary>
public sealed class SoundStateChangedParameters(bool state)
{
    public readonly bool State = state;
}
