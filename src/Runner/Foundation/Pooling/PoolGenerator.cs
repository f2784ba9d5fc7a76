namespace Core.Foundation.Pooling;

/// <summary>Starts the chain that sets a pool up: <c>PoolGenerator.Create(source).SetAmount(5).Generate()</c>.</summary>
public sealed class PoolGenerator
{
    public static Pool<T> Create<T>(T source) where T : Component => new(source);
}
