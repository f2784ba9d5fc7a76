/*
 * Names the scene that SingleSceneBasedLevelManager opens for every level.
 */
namespace Core.Services.Levels;

public sealed class SingleSceneBasedLevelSettings : ILevelSettings
{
    public string sceneName = "Level";
}
