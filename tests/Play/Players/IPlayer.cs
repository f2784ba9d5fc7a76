namespace Tests.Play.Players;

/// <summary>An automatic player. It may look at the scene, but it acts through its finger alone.</summary>
public interface IPlayer
{
    string Name { get; }

    /// <summary>The upgrade card to click next in the menu, or null to start the run.</summary>
    Button? ChooseCard(Scene menu) => null;

    /// <summary>Called once for each run, before the first <see cref="Steer"/>.</summary>
    void Begin(Scene level) { }

    /// <summary>Called before every tick of a run.</summary>
    void Steer(Finger finger);
}
