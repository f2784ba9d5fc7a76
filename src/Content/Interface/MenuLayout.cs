/*
 * Builds the menu panel's contents and returns its component with the start button wired in. The
 * slot number given to each card sets its place in the row and its turn to appear.
 */
using Content.Sprites;
using Core.Services.Events;
using Game.Panels;

namespace Content.Interface;

/// <summary>Before the run: the logo, the start button and the upgrade cards.</summary>
internal static class MenuLayout
{
    public static MainMenuPanel Fill(SceneObject panel)
    {
        panel.AddShade(atTop: false, height: 760, Widgets.BlueShade with { A = 0.8f });
        panel.AddLogo(y: 1560, width: 480, delay: 0.15f);
        panel.AddLevelLabel();
        panel.AddMoneyCounter(CurrencyStashType.Safe);

        // Slots 0 to 3 put the card centres at x = 150, 410, 670 and 930, a row centred on
        // Widgets.Middle (540). A fifth slot would land at 1190 and unbalance it.
        UpgradeCardLayout.AddTo(panel, slot: 0, IncrementalType.FireRate, "FIRE RATE", Icons.FireRate);
        UpgradeCardLayout.AddTo(panel, slot: 1, IncrementalType.Range, "RANGE", Icons.Range);
        UpgradeCardLayout.AddTo(panel, slot: 2, IncrementalType.Income, "INCOME", Icons.Income);
        UpgradeCardLayout.AddTo(panel, slot: 3, IncrementalType.Speed, "SPEED", Icons.Speed);

        return new MainMenuPanel { _buttonStart = panel.AddMainButton("START", Icons.Play, Tone.Green, delay: 0.15f) };
    }
}
