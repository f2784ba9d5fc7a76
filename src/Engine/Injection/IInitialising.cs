namespace Engine.Injection;

/// <summary>A service that wants to hear when its container has made everything it makes at the start.</summary>
public interface IInitialising
{
    void Initialise();
}
