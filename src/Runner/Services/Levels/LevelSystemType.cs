/*
 * Selects which level manager LevelSystemInstaller binds; Undefined makes it throw.
 */
namespace Core.Services.Levels;

public enum LevelSystemType
{
    Undefined = 0,
    MultipleScene = 1,
    SingleScene = 2,
    Template = 3,
}
