using Core.Miscellaneous;
using Core.Services.Panels;
using Game.Firing;
using Game.Panels;

namespace Game.Evolution;

/// <summary>
/// The weapon's growth within one level. Smashers raise the era, which picks the bullet; number bullets raise the gun
/// level, which shapes and picks the gun. Both add to the damage.
/// </summary>
public sealed class EvolveSystem : Component
{
    [Setting] public int EvolveLevel;
    [Setting] public int GunLevel;
    [Setting] public EvolveSO EvolveSO = null!;
    [Setting] public ParticleEffect? EvolveParticle;
    [Setting] public ParticleEffect? GunChangeParticle;

    /// <summary>One muzzle flash for each row of the table.</summary>
    [Setting] public List<ParticleEffect> ShootParticles = [];

    [Setting] public Transform? RotateModel;

    /// <summary>One model for each row of the table, each with a blend shape that it grows through.</summary>
    [Setting] public List<SceneObject> Guns = [];

    private GamePanel _gamePanel = null!;
    private FireController _fireController = null!;

    public int GetEvolveIndex() => RowOf(EvolveLevel, static row => row.LevelRange);

    public int GetGunIndex() => RowOf(GunLevel, static row => row.GunLevelRange);

    public void UpdateEvolveLevel(int value)
    {
        int eraBefore = GetEvolveIndex();
        EvolveLevel += value;

        bool eraChanged = GetEvolveIndex() != eraBefore;
        UpdateProgressBar(fillIt: eraChanged);
        if (eraChanged)
            SetModels();
    }

    /// <param name="fillIt">Lets the bar run full before it starts on the new era.</param>
    public void UpdateProgressBar(bool fillIt)
    {
        int era = GetEvolveIndex();
        _gamePanel.ProgressController.SetYear(era);
        _gamePanel.ProgressController.UpdateBar(Progress(EvolveLevel, EvolveSO.EvolveDatas[era].LevelRange), fillIt);
    }

    public void UpdateGunLevel(int value)
    {
        int gunBefore = GetGunIndex();
        GunLevel += value;

        int gun = GetGunIndex();
        UpdateGunBlend();
        if (gun != gunBefore)
            SetGunModels(gun);
    }

    public void UpdateGunBlend()
    {
        int gun = GetGunIndex();
        float progress = Progress(GunLevel, EvolveSO.EvolveDatas[gun].GunLevelRange);
        _gamePanel.GunProgressController.SetGunYear(gun);
        ShapeOf(gun).BlendWeight = MorphRenderer.FullWeight * progress;
        _gamePanel.GunProgressController.UpdateBar(progress, fillIt: false);
    }

    /// <summary>Shrinks the gun back to its plain shape; its level stays.</summary>
    public void ResetEvolveOnCurrentGun() => ShapeOf(GetGunIndex()).BlendWeight = 0;

    protected override void BeforeFirstFrame()
    {
        _fireController = Get<FireController>();
        _fireController.ShootParticle = ShootParticles[GetGunIndex()];
        ShowDamage();
    }

    /// <summary>Falls outside 0 to 1 for a level outside the range.</summary>
    private static float Progress(int level, MinMax range) => (level - range.min) / (range.max - range.min);

    [Inject]
    private void Construct(PanelController panelController)
    {
        _gamePanel = GamePanel.Among(panelController);
        ShowRows();
    }

    /// <summary>A level below the table counts as the first row's, any other that no row holds as the last row's.</summary>
    private int RowOf(int level, Func<EvolveData, MinMax> rangeOf)
    {
        var rows = EvolveSO.EvolveDatas;
        if (rows.Count > 0 && level < rangeOf(rows[0]).min)
            return 0;

        for (int i = 0; i < rows.Count; i++)
        {
            var range = rangeOf(rows[i]);
            if (range.min <= level && level <= range.max)
                return i;
        }

        return rows.Count - 1;
    }

    private MorphRenderer ShapeOf(int gun) => Guns[gun].FindBelow<MorphRenderer>(includeInactive: true)!;

    /// <summary>No model needs swapping here: each shot asks for the era anew.</summary>
    private void SetModels()
    {
        ShowRows();
        ShowDamage();
    }

    private void SetGunModels(int index)
    {
        GunChangeParticle?.Play();
        foreach (var gun in Guns)
            gun.SetActive(false);
        Guns[index].SetActive(true);
        _fireController.ShootParticle = ShootParticles[index];
        ShowDamage();
    }

    private void ShowRows()
    {
        _gamePanel.ProgressController.SetYear(GetEvolveIndex());
        _gamePanel.GunProgressController.SetGunYear(GetGunIndex());
    }

    private void ShowDamage() => _fireController.SetDamageText(GetEvolveIndex() + GetGunIndex() + 1);
}
