using Core.Interaction.PickUps;
using Core.Services.Flow;
using Game.Collectors;
using Game.Gates;
using Game.Hazards;
using Game.Smashers;

namespace Tests.Play.Players;

/// <summary>The good player's tastes, in points of a fire-rate gate.</summary>
internal static class Worth
{
    private const float RangePoint = 0.5f;
    private const float Coin = 0.22f;
    private const float WakingHand = 5;
    private const float ClicksPerSecond = 2.5f;
    private const float SecondsInReach = 3;
    private const float Crash = -25;
    private const float Fall = -1000;

    /// <summary>What a split is to the number bullets, measured in digits.</summary>
    private const float SplitDigits = 4;

    /// <summary>Of running into it.</summary>
    public static float OfTouching(Component thing) => thing switch
    {
        GameStateTrigger => Fall,
        ObstacleController or MoneyCage => Crash,
        CurrencyInteractable { Lock: false } money => money._amount * Coin,
        GateController { Lock: false } gate => gate.Amount * OfPoint(gate),
        CollectorCollectable { Completed: false } => 20,
        _ => 0,
    };

    /// <summary>Of a second spent on it; negative for a zone that hurries the character past its targets.</summary>
    public static float OfStandingOn(Component thing) => thing is SlowPitController zone ? (zone.IsSpeedUp ? -1 : 1) : 0;

    /// <summary>Of one point of damage to it, or null if bullets fly through it.</summary>
    public static float? OfShooting(Component thing, float damagePerSecond) => thing switch
    {
        GateController { Type: GateType.FireRate or GateType.Range } gate => OfShootingUp(gate, damagePerSecond),
        EvolveSmasher => 2.2f,
        CollectorCollectable machine => machine.Completed ? 0 : 3,
        ObstacleController { IsEnemy: true } => 1.1f,
        MoneyCage => 1.5f,
        Collector => 0,
        _ => null,
    };

    /// <summary>Of having the number bullets fly through it.</summary>
    public static float OfNumbersThrough(Component thing) => thing switch
    {
        GateController { Type: GateType.Digit } gate => gate.Amount,
        GateController { Type: GateType.MultipleShot } => SplitDigits,
        _ => 0,
    };

    private static float OfPoint(GateController gate) => gate.Type switch
    {
        GateType.FireRate => 1,
        GateType.Range => RangePoint,
        _ => 0,
    };

    private static float OfShootingUp(GateController gate, float damagePerSecond)
    {
        if (!IsTheBetterOfItsPair(gate, damagePerSecond))
            return 0;
        if (gate.clickableHandControllers is not [.., var lastHand])
            return OfPoint(gate);
        return lastHand.SceneObject.IsActive ? 0 : WakingHand;
    }

    private static bool IsTheBetterOfItsPair(GateController gate, float damagePerSecond)
    {
        if (gate.Transform.Parent?.Find<DoubleGate>() is not { LeftGate: { } left, RightGate: { } right })
            return true;
        return gate == (Promise(left, damagePerSecond) >= Promise(right, damagePerSecond) ? left : right);
    }

    /// <summary>Its number once it has been shot at for as long as is usual.</summary>
    private static float Promise(GateController gate, float damagePerSecond)
    {
        int hands = gate.clickableHandControllers.Count;
        float pointsPerSecond = hands > 0 ? hands * ClicksPerSecond : damagePerSecond;
        return (gate.Amount + pointsPerSecond * SecondsInReach - gate._lockObjects.Count) * OfPoint(gate);
    }
}
