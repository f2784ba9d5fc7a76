using Core.Miscellaneous;

namespace Game.Evolution;

/// <summary>One era and one gun: the levels that belong to them, and what the two bars show for them.</summary>
public sealed class EvolveData
{
    public MinMax LevelRange;
    public MinMax GunLevelRange;
    public Sprite? YearImage;
    public Color YearImageColor;
    public Sprite? NextYearImage;
    public Color NextYearImageColor;
    public Sprite? GunYearImage;
    public Sprite? GunNextYearImage;
}
