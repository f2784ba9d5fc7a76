namespace Engine.Injection;

/// <summary>A service that its container calls early in every frame.</summary>
public interface ITicking
{
    void Tick();
}
