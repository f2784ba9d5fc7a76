using Core.Interaction.Interactables;
using Core.Services.Vibration;
using Game.Character;
using Game.Firing;

namespace Game.LevelEnd;

/// <summary>
/// One stage behind the finish line. Shot down, it gives up its money; the first one still standing when the character
/// gets there ends the level in a win. Its first child is its model.
/// </summary>
public sealed class LevelEndBoxController : Interactable
{
    private const float MoneyDropSeconds = 0.5f;

    [Setting] public int Stage;

    /// <summary>The damage it can still take.</summary>
    [Setting] public int Index;

    /// <summary>Hits wear it down to one and no further, so a run that gets this far ends here.</summary>
    [Setting] public bool Unbreakable;

    [Setting] public ParticleEffect? DustParticle;

    /// <summary>Its collider starts switched off.</summary>
    [Setting] public SceneObject Money = null!;

    [Setting] public TextLabel IndexText = null!;
    [Setting] public LevelEndController LevelEndController = null!;

    private IVibrationManager _vibrationManager = null!;

    [Inject]
    public void Construct(IVibrationManager vibrationManager) => _vibrationManager = vibrationManager;

    public void SetValue(int value)
    {
        Index = Math.Max(value, 0);
        IndexText.Text = $"{Index}";
    }

    protected override void WhenCreated() => SetValue(Index);

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out Bullet? bullet))
            TakeHit(bullet);
        if (other.TryGet(out PlayerController? player))
            EndLevel(player);
    }

    private void TakeHit(Bullet bullet)
    {
        _vibrationManager.Vibrate(VibrationType.Light);
        SetValue(Math.Max(Index - bullet.Damage, Unbreakable ? 1 : 0));
        DustParticle?.Play();
        bullet.Spend();
        if (Index == 0)
            Break();
    }

    private void Break()
    {
        Get<Collider>().Enabled = false;
        Transform.Child(0).SceneObject.Destroy();
        IndexText.SceneObject.SetActive(false);
        Money.Transform.LocalMoveYTo(0, MoneyDropSeconds);
        Money.Get<Collider>().Enabled = true;
    }

    private void EndLevel(PlayerController player)
    {
        if (Stage > LevelEndController.HighScore)
        {
            LevelEndController.HighScore = Stage;
            LevelEndController.SetHighScoreTable();
        }

        Get<Collider>().Enabled = false;
        player.SetWin();
    }
}
