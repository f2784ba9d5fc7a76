namespace Tests.Support;

/// <summary>The one place that knows what the game keeps for the life of a process.</summary>
public static class ProcessState
{
    /// <summary>Makes the next world start as if in a new process.</summary>
    public static void Reset()
    {
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        Core.Foundation.Logging.QLogger.Reset();
        Core.Services.Levels.SceneTransition.Reset();
        Core.Services.Messages.MessageController.Reset();
        Core.Services.Sound.AudioManager.Reset();
        Core.Integration.Advertising.ZestoraStarter.Initialized = false;
        Core.Integration.Debugging.DebugOptions.Reset();
        Core.Integration.Debugging.DebugDependencyManager.Reset();
    }
}
