namespace Engine.Injection;

/// <summary>Picks and makes the implementation of a service; see <see cref="Container.SingleFromFactory"/>.</summary>
public interface IServiceFactory<out T>
{
    T Create();
}
