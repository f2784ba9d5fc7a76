/*
 * Builds a settings menu with a sound and a vibration button and drives it by clicks alone. After
 * each step a local check compares the stored settings with the sprites on the two switches, so
 * data and picture can't drift apart.
 */
using Core.Presentation.Settings;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class SettingsMenuTests
{
    [Fact]
    public void The_switches_work_only_while_the_menu_is_open_and_show_the_saved_settings()
    {
        var (menu, on, off) = (new SettingsMenu(), AnySprite(), AnySprite());
        using var test = ServicesWorld.With(scene =>
        {
            var screen = AddScreen(scene);
            menu.buttonToggle = screen.Pressable(new Button());
            menu.options = screen.Box();
            menu.buttonSound = menu.options.Pressable(new Button(), y: -200);
            menu.buttonVibration = menu.options.Pressable(new Button(), y: -400);
            (menu.sound, menu.vibration) = (menu.options.Switch(on, off), menu.options.Switch(on, off));
            screen.Add(menu);
        });
        void AssertSettings(bool sound, bool vibration)
        {
            Assert.Equal((sound, vibration), (test.Settings.IsSoundEnabled, test.Settings.IsVibrationEnabled));
            Assert.Equal((sound ? on : off, vibration ? on : off), (menu.sound.image.Sprite, menu.vibration.image.Sprite));
        }

        // Vibration starts off so that the later click turns it on while the sound goes off; a
        // click that merely switched everything off would be caught.
        test.Settings.SetVibration(false);
        // The menu is still closed here, so this click must change nothing.
        test.Click(menu.buttonSound);
        AssertSettings(sound: true, vibration: false);

        test.Click(menu.buttonToggle);
        test.Click(menu.buttonSound);
        test.Click(menu.buttonVibration);
        AssertSettings(sound: false, vibration: true);

        test.Click(menu.buttonToggle);
        Assert.False(menu.options.IsActive);
    }
}
