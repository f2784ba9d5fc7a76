namespace Core.Services.Events;

/// <summary>The numbers are stored in the save file.</summary>
public enum CurrencyType
{
    Money = 0,
    Gem = 1,
    Coin = 2,
}
