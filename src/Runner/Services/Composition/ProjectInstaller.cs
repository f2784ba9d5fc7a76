using Core.Services.Advertising;
using Core.Services.Analytics;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.RemoteConfig;
using Core.Services.Settings;
using Core.Services.Storage;
using Core.Services.Vibration;

namespace Core.Services.Composition;

/// <summary>The services that all scenes share. It needs a level-system and a remote-configuration installer beside it.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        // First made and therefore last disposed: its closing save sees what everybody else has left.
        Container.Single<IStorage, JsonStorage>().AtStart();
        Container.Single<EventManager>().AtStart();
        Container.Single<SettingsManager>().AtStart();
        Container.Single<CurrencyManager>().AtStart();
        Container.Single<IVibrationManager, HapticVibrationManager>().AtStart();
        Container.Single<RemoteConfigManager>().AtStart();
        Container.SingleFromFactory<IAdvertisementManager, AdvertisementManagerFactory>().AtStart();
        Container.SingleFromFactory<IDataEventManager, DataEventManagerFactory>().AtStart();
    }
}
