namespace Core.Services.Events;

public enum CurrencyStashType
{
    /// <summary>Picked up in this run and not banked yet.</summary>
    Collected = 0,

    /// <summary>Banked.</summary>
    Safe = 1,

    /// <summary>Both together.</summary>
    All = 2,
}
