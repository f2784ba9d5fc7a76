using Core.Integration.Analytics;

namespace Core.Services.Analytics;

/// <summary>
/// Chooses the game's analytics. A tester's runs, with the debug panel on, stay out of the publisher's figures.
/// </summary>
public sealed class DataEventManagerFactory(Container container) : IServiceFactory<IDataEventManager>
{
    private readonly Container _container = container;

    public IDataEventManager Create() => Machine.Current.IsDebugPanelEnabled
        ? _container.Make<NullDataEventManager>()
        : _container.Make<ZestoraDataEventManager>();
}
