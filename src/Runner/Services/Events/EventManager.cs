using Game.Gates;

namespace Core.Services.Events;

/// <summary>The hub through which services and scene objects hear of each other. It outlives scenes, so unsubscribe.</summary>
public sealed class EventManager
{
    public event Action<GameState>? OnGameStateChanged;

    public event Action<Clickable>? OnClick;

    public event Action<float>? OnDigRateChanged;

    public event Action<SoundStateChangedParameters>? OnSoundStateChanged;

    public event Action<CurrencyChangedParameters>? OnCurrencyChanged;

    public event Action<UpgradedIncrementalParameters>? OnUpgradedIncremental;

    /// <summary>Over all events. A number that grows from scene to scene means that somebody forgot to unsubscribe.</summary>
    internal int ListenerCount =>
        new Delegate?[] { OnGameStateChanged, OnClick, OnDigRateChanged, OnSoundStateChanged, OnCurrencyChanged,
            OnUpgradedIncremental }
            .Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public void TriggerGameStateChange(GameState state) => OnGameStateChanged?.Invoke(state);

    public void TriggerOnClick(Clickable clickable) => OnClick?.Invoke(clickable);

    public void TriggerOnDigRateChanged(float value) => OnDigRateChanged?.Invoke(value);

    public void TriggerSoundStateChange(SoundStateChangedParameters parameters) => OnSoundStateChanged?.Invoke(parameters);

    public void TriggerCurrencyChange(CurrencyChangedParameters parameters) => OnCurrencyChanged?.Invoke(parameters);

    public void TriggerUpgradedIncremental(UpgradedIncrementalParameters parameters) => OnUpgradedIncremental?.Invoke(parameters);
}
