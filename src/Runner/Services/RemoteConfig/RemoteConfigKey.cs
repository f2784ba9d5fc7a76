namespace Core.Services.RemoteConfig;

/// <summary>Tuning data that the publisher can replace without a new build.</summary>
public abstract class RemoteConfigKey : DataAsset
{
    /// <summary>Overwrites the asset's data with the publisher's, so call it only on a working copy.</summary>
    public abstract void Init();
}
