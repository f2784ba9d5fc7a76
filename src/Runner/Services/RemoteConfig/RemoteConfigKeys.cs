namespace Core.Services.RemoteConfig;

/// <summary>The root of everything that can be configured remotely.</summary>
public sealed class RemoteConfigKeys : DataAsset
{
    [Setting] public int rateUsLevel = 2;
    [Setting] public IncrementalRemoteConfigKeys incrementalKeys = new();

    [Inject] private readonly Container _container = null!;

    public void Init() => InitConfigKey(ref incrementalKeys);

    /// <summary>Swaps an authored asset for a bound working copy, once, so that a merge never changes the shipped data.</summary>
    private void InitConfigKey<T>(ref T config) where T : RemoteConfigKey
    {
        if (!config.IsCopy)
        {
            _container.SingleCopy(config).AtStart();
            config = _container.Resolve<T>();
        }

        config.Init();
    }
}
