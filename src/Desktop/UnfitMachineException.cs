namespace Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is for the player.</summary>
public sealed class UnfitMachineException(string message) : Exception(message);
