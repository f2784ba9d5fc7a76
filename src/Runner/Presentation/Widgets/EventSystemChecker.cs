namespace Core.Presentation.Widgets;

/// <summary>Switches the event system beside it off when another is at work already.</summary>
public sealed class EventSystemChecker : Component
{
    protected override void WhenCreated()
    {
        if (TryGet(out EventSystem? own) && EventSystem.Current is { } current && current != own)
            own.Enabled = false;
    }
}
