namespace Core.Services.Composition;

/// <summary>The menus under which authoring tools list the framework's commands.</summary>
public static class MenuItemConstants
{
    public const string Helper = "Helper/";
    public const string Data = "Data/";
}
