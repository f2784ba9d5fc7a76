using Core.Services.Events;

namespace Core.Presentation.Currency;

/// <summary>The emitter of one currency's particles, below a screen canvas.</summary>
public sealed class MoneyParticleUI : Component
{
    [Setting] public CurrencyType currencyType;
    [Setting] internal ParticleEffect particle = null!;
    [Setting] internal Transform particleTransform = null!;

    /// <summary>Bursts from a point given in screen pixels.</summary>
    public void SpawnMoney(Vector3 position, int count)
    {
        particleTransform.Position = position;
        particle.Emit(count);
    }

    /// <summary>Bursts from where the main camera sees a point of the world.</summary>
    public void SpawnMoneyFromWorld(Vector3 position, int count) => SpawnMoney(Camera.Main!.WorldToScreen(position), count);

    /// <summary>For trying the look out.</summary>
    public void Test(Vector3 position, int count) => SpawnMoney(position, count);

    /// <summary>For a scene to bind to a particle's arrival, which needs no answer so far.</summary>
    public void OnAttracted() { }
}
