/*
 * Builds the evolution data from one table, in which each row pairs a bullet with a gun and
 * becomes one EvolveData. The pairing is by position only, as the two level ranges are
 * independent: at level 20 the second bullet begins, while gun level 20 is still the first gun.
 */
using Content.Sprites;
using Core.Miscellaneous;
using Game.Evolution;

namespace Content.Tables;

/// <summary>The five eras and the five guns: the levels that belong to each, and its icons on the bars.</summary>
public static class EraTable
{
    /// <summary>
    /// Each range starts one above the end of the row before, so a changed limit has to be changed
    /// in both rows.
    /// </summary>
    public static EvolveSO Create()
    {
        (Sprite Bullet, MinMax EraLevels, Sprite Gun, MinMax GunLevels)[] rows =
        [
            (EraIcons.Pebble, new(0, 19), GunIcons.Pistol, new(0, 29)),
            (EraIcons.Arrowhead, new(20, 49), GunIcons.Revolver, new(30, 89)),
            (EraIcons.Cannonball, new(50, 99), GunIcons.DoubleBarrel, new(90, 159)),
            (EraIcons.Rocket, new(100, 169), GunIcons.Gatling, new(160, 249)),
            (EraIcons.PlasmaBolt, new(170, 260), GunIcons.PlasmaCannon, new(250, 360)),
        ];

        // The last row asks for index 5, gets an empty row with null sprites, and so shows the
        // crown as what comes next.
        return new EvolveSO
        {
            EvolveDatas =
            [
                .. rows.Select((row, index) => new EvolveData
                {
                    LevelRange = row.EraLevels,
                    GunLevelRange = row.GunLevels,
                    YearImage = row.Bullet,
                    YearImageColor = Color.White,
                    NextYearImage = rows.ElementAtOrDefault(index + 1).Bullet ?? Icons.Crown,
                    NextYearImageColor = Color.White,
                    GunYearImage = row.Gun,
                    GunNextYearImage = rows.ElementAtOrDefault(index + 1).Gun ?? Icons.Crown,
                }),
            ],
        };
    }
}
