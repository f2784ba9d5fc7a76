using Core.Services.Events;

namespace Core.Presentation.Currency;

/// <summary>Bursts a currency's particles over the interface, from the first emitter of that currency if there is one.</summary>
public sealed class MoneyParticleController : Component
{
    [Setting] internal List<MoneyParticleUI> particles = [];

    /// <inheritdoc cref="MoneyParticleUI.SpawnMoney"/>
    public void SpawnMoney(CurrencyType currencyType, Vector3 position, int count) =>
        EmitterOf(currencyType)?.SpawnMoney(position, count);

    /// <inheritdoc cref="MoneyParticleUI.SpawnMoneyFromWorld"/>
    public void SpawnMoneyFromWorld(CurrencyType currencyType, Vector3 position, int count) =>
        EmitterOf(currencyType)?.SpawnMoneyFromWorld(position, count);

    /// <inheritdoc cref="MoneyParticleUI.Test"/>
    public void Test(CurrencyType currencyType, Vector3 position, int count) => SpawnMoney(currencyType, position, count);

    /// <inheritdoc cref="MoneyParticleUI.OnAttracted"/>
    public void OnAttracted() { }

    private MoneyParticleUI? EmitterOf(CurrencyType currencyType) =>
        particles.Find(emitter => emitter.currencyType == currencyType);
}
