namespace Core.Services.Levels;

public sealed class TemplateBasedLevelSettings : ILevelSettings
{
    /// <summary>Levels before this one are played once and never drawn again.</summary>
    public int randomStartLevel = 1;

    public string sceneName = "Level";

    /// <summary>Each has a <see cref="LevelTemplateController"/> on its root.</summary>
    public List<Template> levels = [];
}
