/*
 * Places a label's line; Centre comes first, so it is the default.
 */
namespace Engine.Ui;

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}
