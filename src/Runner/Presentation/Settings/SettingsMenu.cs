/*
 * Clicks on the toggle button flip one stored flag, which decides both whether the options object
 * is active and whether its two switches take clicks. The switches hand each change to the
 * injected settings manager and draw the state that it returns, so no copy of a setting is kept
 * here. Construct has to run before a switch is clicked or the icons are first drawn.
 */
using Core.Presentation.StateActions;
using Core.Services.Settings;

namespace Core.Presentation.Settings;

/// <summary>A button that folds out the sound and vibration switches. A change reaches the disk with the next save.</summary>
public sealed class SettingsMenu : Component
{
    [Setting] internal SceneObject options = null!;
    [Setting] internal Button buttonToggle = null!;
    [Setting] internal Button buttonVibration = null!;
    [Setting] internal StateActionSprite<bool> vibration = new();
    [Setting] internal Button buttonSound = null!;
    [Setting] internal StateActionSprite<bool> sound = new();
    [Setting] internal bool _isOptionsVisible;

    private SettingsManager _settingsManager = null!;

    [Inject]
    public void Construct(SettingsManager settingsManager) => _settingsManager = settingsManager;

    public void ToggleMenu() => ChangeOptionsState(!_isOptionsVisible);

    public void ToggleVibration() => vibration.SetState(_settingsManager.ToggleVibration());

    public void ToggleSound() => sound.SetState(_settingsManager.ToggleSound());

    public void ChangeOptionsState(bool state)
    {
        _isOptionsVisible = state;
        options.SetActive(state);
        buttonVibration.Interactable = buttonSound.Interactable = state;
    }

    public void UpdateIcons()
    {
        sound.SetState(_settingsManager.IsSoundEnabled);
        vibration.SetState(_settingsManager.IsVibrationEnabled);
    }

    protected override void WhenCreated()
    {
        buttonToggle.Clicked += ToggleMenu;
        buttonVibration.Clicked += ToggleVibration;
        buttonSound.Clicked += ToggleSound;
        // Pushes the authored flag onto the scene, so that the options and their switches agree
        // with it before the first click.
        ChangeOptionsState(_isOptionsVisible);
    }

    protected override void BeforeFirstFrame() => UpdateIcons();
}
