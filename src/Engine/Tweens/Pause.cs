namespace Engine.Tweens;

/// <summary>A tween that only takes time.</summary>
internal sealed class Pause(float seconds) : Tween(target: null, seconds, Ease.Linear);
