namespace Core.Services.Levels;

/// <summary>The settings of one kind of level manager.</summary>
public abstract class ILevelSettings;
