using Core.Interaction.InputModules;
using Core.Interaction.Swerve;
using Core.Services.Flow;

namespace Game.Movers;

/// <summary>What every mover of a <see cref="Player"/> needs. The scene must bind the player and a swerve input.</summary>
public abstract class PlayerMovement : Component
{
    [Inject] protected Player player = null!;
    [Inject] protected SwerveInput SwerveInput = null!;
    [Inject] protected IGameManager GameManager = null!;
    [Inject] protected InputManager InputManager = null!;

    protected InputModule InputModule = null!;

    /// <summary>The part of the player that moves sideways.</summary>
    protected Transform Target = null!;

    protected override void WhenCreated()
    {
        InputModule = InputManager.Module;
        Target = player.container.Transform;
    }
}
