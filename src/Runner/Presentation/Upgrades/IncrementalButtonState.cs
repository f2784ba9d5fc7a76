namespace Core.Presentation.Upgrades;

/// <summary>How an upgrade can be paid for, which picks the icon beside its price.</summary>
public enum IncrementalButtonState
{
    Enabled = 0,
    Disabled = 1,
    Ads = 2,
}
