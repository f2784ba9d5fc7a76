/*
 * Identifies the panels that PanelController can be asked to show.
 */
namespace Core.Services.Panels;

public enum PanelType
{
    Menu = 0,
    Game = 1,
    Win = 2,
    Fail = 3,
}
