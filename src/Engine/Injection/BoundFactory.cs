namespace Engine.Injection;

/// <summary>
/// A factory type that callers ask for, whose recipe an installer supplies; see <see cref="Container.Factory"/>.
/// </summary>
public abstract class BoundFactory<TArgument, TResult>
{
    internal Func<TArgument, TResult> Recipe { get; set; } = null!;

    public TResult Create(TArgument argument) => Recipe(argument);
}
