namespace Core.Services.Advertising;

/// <summary>Chooses the game's advertising. It ships without any.</summary>
public sealed class AdvertisementManagerFactory(Container container) : IServiceFactory<IAdvertisementManager>
{
    private readonly Container _container = container;

    public IAdvertisementManager Create() => _container.Make<NullAdvertisementManager>();
}
