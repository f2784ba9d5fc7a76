/*
 * Keeps one shared instance, made on first use, whose services are filled in when the injection
 * requested by DebugPanelInstaller calls Constructor; until then they are null and DebugOptions
 * cannot use them.
 */
using Core.Services.Currency;
using Core.Services.Levels;
using Core.Services.Storage;

namespace Core.Integration.Debugging;

/// <summary>Holds services for the <see cref="DebugOptions"/>, which no container makes.</summary>
public sealed class DebugDependencyManager
{
    public IStorage storage = null!;
    public ILevelManager levelManager = null!;
    public CurrencyManager currencyManager = null!;

    private static DebugDependencyManager? _instance;

    public static DebugDependencyManager Instance => _instance ??= new DebugDependencyManager();

    [Inject]
    public void Constructor(IStorage storage, ILevelManager levelManager, CurrencyManager currencyManager)
    {
        this.storage = storage;
        this.levelManager = levelManager;
        this.currencyManager = currencyManager;
    }

    /// <summary>
    /// The next use of Instance makes a new object, which needs injecting again.
    /// </summary>
    internal static void Reset() => _instance = null;
}
