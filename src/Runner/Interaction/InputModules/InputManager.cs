namespace Core.Interaction.InputModules;

/// <summary>Holds the game's input module and polls it at the start of every frame.</summary>
public class InputManager : ITicking
{
    public InputModule Module
    {
        get;
        set
        {
            field = value;
            value.Load();
        }
    } = null!;

    public virtual void Tick() => Module.PollPointer();
}
