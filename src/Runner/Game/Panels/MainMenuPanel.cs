/*
 * Turns a click on the start button into a change of game state to Play; the SingleClick swallows
 * further clicks until the panel is shown again, so one showing triggers it once at most.
 */
using Core.Services.Events;
using Core.Services.Panels;

namespace Game.Panels;

/// <summary>The menu, whose button starts the run.</summary>
public sealed class MainMenuPanel : IPanel
{
    [Setting] internal Button _buttonStart = null!;

    private readonly SingleClick _start = new();
    private EventManager _eventManager = null!;

    [Inject]
    public void Construct(EventManager eventManager) => _eventManager = eventManager;

    protected override void OnSetUp() => _start.Listen(_buttonStart, OnClickStart);

    protected override void OnShowed() => _start.AllowAnother();

    private void OnClickStart() => _eventManager.TriggerGameStateChange(GameState.Play);
}
