using Core.Foundation.Logging;

namespace Core.Services.RemoteConfig;

/// <summary>Holds the tuning data in use: the shipped values, with the remote ones merged in at the start.</summary>
public sealed class RemoteConfigManager
{
    public RemoteConfigKeys Keys { get; private set; } = null!;

    [Inject]
    public void Construct(RemoteConfigKeys keys, Container container)
    {
        Keys = keys;
        Keys.Init();
    }

    /// <summary>For a service that delivers values after the start. The local one never does.</summary>
    internal void OnRemoteConfigUpdated()
    {
        QLogger.Warning("REMOTE: LOADED EVENT");
        Keys.Init();
    }
}
