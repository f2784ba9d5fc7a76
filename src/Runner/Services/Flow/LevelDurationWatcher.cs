/*
 * Times a run with one stopwatch that is driven by game state changes. The constructor subscribes
 * to the event manager, Play starts the measurement, and Finish and Win log it. Dispose ends the
 * subscription, after which no state reaches the watch.
 */
using System.Diagnostics;
using Core.Foundation.Logging;
using Core.Services.Events;

namespace Core.Services.Flow;

/// <summary>Logs how long runs take in real time, until it is disposed.</summary>
public sealed class LevelDurationWatcher : IDisposable
{
    private const string LOG_AREA = "LevelDurationWatcher";

    private readonly Stopwatch _stopwatch = new();
    private readonly EventManager _eventManager;

    public LevelDurationWatcher(EventManager eventManager)
    {
        _eventManager = eventManager;
        _eventManager.OnGameStateChanged += OnGameStateChanged;
    }

    /// <summary>
    /// Elapsed whole milliseconds scaled to seconds, so 12345 ms reads as 12.345.
    /// </summary>
    private float Seconds => _stopwatch.ElapsedMilliseconds * 0.001f;

    public void Dispose() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Play:
                _stopwatch.Restart();
                break;

            // The watch keeps running here, so a Win that follows logs a time still counted from
            // the same Play.
            case GameState.Finish:
                QLogger.Log($"Start to Finish Duration: {Seconds}s", LOG_AREA);
                break;

            case GameState.Win:
                _stopwatch.Stop();
                QLogger.Log($"Start to Win Duration: {Seconds}s", LOG_AREA);
                break;
        }
    }
}
