namespace Game.States;

/// <summary>Reserved for a crash of the character; nothing enters it.</summary>
public sealed class CrashState : State;
