namespace Game.Panels;

/// <summary>
/// Lets one click of a button through. A panel goes on taking clicks while it fades or the screen closes over it.
/// </summary>
internal sealed class SingleClick
{
    private bool _wasClicked;

    public void Listen(Button button, Action action) => button.Clicked += () =>
    {
        if (_wasClicked)
            return;

        _wasClicked = true;
        action();
    };

    public void AllowAnother() => _wasClicked = false;
}
