using Core.Services.Analytics;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Flow;
using Core.Services.Panels;

namespace Game.Panels;

/// <summary>Shown after a win; its button banks the run's money and goes on to the next level.</summary>
public sealed class WinPanel : IPanel
{
    private const int CurrentLevel = 0;

    [Setting] internal Button _buttonContinue = null!;

    private readonly SingleClick _continue = new();
    private IGameManager _gameManager = null!;
    private IDataEventManager _dataEventManager = null!;
    private CurrencyManager _currencyManager = null!;

    [Inject]
    public void Construct(IGameManager gameManager, IDataEventManager dataEventManager, CurrencyManager currencyManager)
    {
        _gameManager = gameManager;
        _dataEventManager = dataEventManager;
        _currencyManager = currencyManager;
    }

    protected override void OnSetUp() => _continue.Listen(_buttonContinue, OnClickContinue);

    protected override void OnShowed() => _continue.AllowAnother();

    private void OnClickContinue()
    {
        // Adding nothing makes the money labels show the balance.
        _currencyManager.AddToSafe(CurrencyType.Money, 0);
        _dataEventManager.SendLevelCompleted(CurrentLevel);
        _gameManager.NextLevel();
    }
}
