namespace Engine.Platform;

/// <summary>One vibration. The numbers describe a constant one; an impact feels as the device sees fit.</summary>
public readonly record struct HapticEffect(HapticKind Kind, float Amplitude = 0, float Frequency = 0, float Seconds = 0);
