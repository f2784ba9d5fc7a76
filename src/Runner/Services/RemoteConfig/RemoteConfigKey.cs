namespace Core.Services.RemoteConfig;

/// <summary>Tuning data that the publisher can replace without a new build.</summary>
public abstract class RemoteConfigKey : DataAsset
{
    /// <summary>Merges the remote values into this asset.</summary>
    public abstract void Init();
}
