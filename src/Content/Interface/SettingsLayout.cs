/*
 * Builds the settings button and its tray, then hands both to a SettingsMenu component along with
 * the two switches. Toggle, sound and vibration share one column of equal keys, numbered by row
 * from the top. AddKey makes a key, and AddSwitch adds to it a table of its on and off sprites.
 */
using Content.Sprites;
using Core.Presentation.Settings;
using Core.Presentation.StateActions;

namespace Content.Interface;

/// <summary>The cogwheel at the top left, and the tray with the sound and vibration switches that drops from it.</summary>
internal static class SettingsLayout
{
    private const float KeySize = 116;
    private const float KeySpacing = 136;

    public static void AddTo(SceneObject canvas)
    {
        var menu = canvas.GroupAt("Settings", 104, Widgets.TopRow);
        // The tray's origin is that of the menu, where the toggle lies, so it grows out of the
        // cogwheel.
        var tray = menu.Group("Options").With(new Entrance { Seconds = 0.25f, FromScale = 0.3f });
        // Centred on row 1 and 116 + 272 + 48 = 436 high, it spans all three rows, from 82 down to
        // -354, with 24 to spare beyond the outer keys.
        var backing = tray.Group("Tray", 0, -KeySpacing, KeySize + 44, KeySize + 2 * KeySpacing + 48);
        backing.Add(new Image { Sprite = Shapes.Pill, Color = Tone.Ink, BorderScale = 0.9f });
        backing.Layer("Lining", margin: -7)
            .Add(new Image { Sprite = Shapes.Pill, Color = Tone.White.Bottom, BorderScale = 0.8f });
        var (soundButton, sound) = AddSwitch(tray, "Sound", Icons.Sound, Icons.SoundOff, row: 1);
        var (vibrationButton, vibration) = AddSwitch(tray, "Vibration", Icons.Vibration, Icons.VibrationOff, row: 2);
        // The toggle belongs to the menu, not the tray, so it stays in view and can be pressed
        // while the tray is inactive.
        var (toggle, _) = AddKey(menu, "Toggle", Icons.Settings, row: 0);

        menu.Add(new SettingsMenu
        {
            options = tray,
            buttonToggle = toggle,
            buttonSound = soundButton,
            sound = sound,
            buttonVibration = vibrationButton,
            vibration = vibration,
        });
    }

    private static (Button, StateActionSprite<bool>) AddSwitch(SceneObject tray, string name, Sprite on, Sprite off, int row)
    {
        var (button, icon) = AddKey(tray, name, on, row);
        return (button, icon.Showing((true, on), (false, off)));
    }

    private static (Button, Image) AddKey(SceneObject parent, string name, Sprite icon, int row)
    {
        // Rows count downwards: row 0 lies at the origin, row 1 at -136 and row 2 at -272.
        var key = parent.Group(name, 0, -row * KeySpacing, KeySize, KeySize);
        key.Plate(Plates.Button(Tone.Blue), 0, 0, KeySize, KeySize + 4);
        return (key.AsButton(), key.Icon(icon, 0, 6, 80));
    }
}
