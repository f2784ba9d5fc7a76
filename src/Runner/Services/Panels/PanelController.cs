/*
 * Shows the panel of the requested type and hides all the others in the list.
 */
using Core.Foundation.Logging;

namespace Core.Services.Panels;

/// <summary>Shows one of the scene's panels at a time.</summary>
public sealed class PanelController : Component
{
    private const string LOG_AREA = "PanelController";

    [Setting] public List<PanelTypePair> _panels = [];

    public void Show(PanelType type)
    {
        // Checked before the loop, since an unknown type would otherwise hide every panel and show
        // none.
        if (!_panels.Exists(pair => pair.type == type))
        {
            QLogger.Error("Panel not found", LOG_AREA);
            return;
        }

        foreach (var pair in _panels)
        {
            if (pair.type == type)
                pair.panel.Show();
            else
                pair.panel.Hide();
        }
    }
}
