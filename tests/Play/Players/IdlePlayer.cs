namespace Tests.Play.Players;

/// <summary>Starts the run and watches.</summary>
public sealed class IdlePlayer : IPlayer
{
    public string Name => "idle";

    public void Steer(Finger finger) { }
}
