using Core.Presentation.Upgrades;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;
using Game.Character;

namespace Tests.Play.Players;

/// <summary>
/// Reads the road ahead, steers along the most rewarding way, and spends its money on the cheapest upgrade that helps.
/// </summary>
public sealed class GoodPlayer : IPlayer
{
    private const int TicksBetweenLooks = 6;

    /// <summary>Closes a third of the remaining distance in a tick, so that it eases into a lane.</summary>
    private const float PixelsPerUnit = 20;

    private static readonly IncrementalType[] Wanted = [IncrementalType.FireRate, IncrementalType.Income, IncrementalType.Range];

    private PlayerController _character = null!;
    private List<Sighting> _sightings = [];
    private RoutePlanner _planner = null!;
    private int _tick;
    private float _targetX;

    public string Name => "good";

    /// <summary>Off, it plays with the upgrades that it has.</summary>
    public bool Spends { get; init; } = true;

    public Button? ChooseCard(Scene menu)
    {
        var shop = menu.Container.Resolve<IncrementalSystem>();
        long money = menu.Container.Resolve<CurrencyManager>().GetSave(CurrencyType.Money).amount;
        int Price(IncrementalType type) => shop.GetCost(type, shop.GetCurrentLevel(type) + 1);

        return Wanted
            .Where(type => Spends && shop.GetCurrentLevel(type) < shop.GetMax(type) && Price(type) <= money)
            .OrderBy(Price)
            .Select(type => menu.FindAll<IncrementalButton>().Single(card => card.type == type).button)
            .FirstOrDefault();
    }

    public void Begin(Scene level)
    {
        _character = level.Container.Resolve<PlayerController>();
        _sightings = Sighting.AllIn(level);
        _planner = new RoutePlanner(_character, _sightings);
        _tick = 0;
    }

    public void Steer(Finger finger)
    {
        foreach (var sighting in _sightings)
            sighting.Watch();
        if (_tick++ % TicksBetweenLooks == 0)
            _targetX = _planner.NextX();

        if (_character.MovementController.LockSideMovement)
            finger.Lift();
        else
            finger.Drag((_targetX - _character.Transform.Position.X) * PixelsPerUnit);
    }
}
