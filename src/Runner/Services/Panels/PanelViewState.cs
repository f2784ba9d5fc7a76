namespace Core.Services.Panels;

public enum PanelViewState
{
    /// <summary>Never shown yet.</summary>
    Undefined = 0,
    Hiding = 1,
    Showing = 2,
}
