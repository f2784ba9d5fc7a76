namespace Core.Services.Advertising;

/// <summary>Chooses the game's advertising. It ships without any.</summary>
public sealed class AdvertisementManagerFactory(Container container) : IServiceFactory<IAdvertisementManager>
{
    public IAdvertisementManager Create() => container.Make<NullAdvertisementManager>();
}
