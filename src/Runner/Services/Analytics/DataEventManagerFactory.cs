using Core.Integration.Analytics;

namespace Core.Services.Analytics;

/// <summary>Chooses the game's analytics. A tester's runs, with the debug panel on, stay out of the publisher's figures.</summary>
public sealed class DataEventManagerFactory(Container container) : IServiceFactory<IDataEventManager>
{
    public IDataEventManager Create() => Machine.Current.IsDebugPanelEnabled
        ? container.Make<NullDataEventManager>()
        : container.Make<ZestoraDataEventManager>();
}
