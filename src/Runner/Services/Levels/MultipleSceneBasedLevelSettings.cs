namespace Core.Services.Levels;

public sealed class MultipleSceneBasedLevelSettings : ILevelSettings
{
    /// <summary>Levels before this one are played once and never drawn again.</summary>
    public int randomStartLevel = 1;

    /// <summary>What stands before the number in a level scene's name.</summary>
    public string prefixLevel = "Level ";
}
