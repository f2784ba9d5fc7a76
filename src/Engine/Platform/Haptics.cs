namespace Engine.Platform;

/// <summary>What the game wants to be felt. A device that can vibrate listens here; a desktop does not.</summary>
public sealed class Haptics
{
    public event Action<HapticEffect>? Played;

    public void Play(HapticEffect effect) => Played?.Invoke(effect);
}
