/*
 * Builds the looks a level can take: sky, fog, road and cloud colours together with a set of
 * island meshes. Each property calls Create on its first read and keeps the result, so scenery is
 * modelled only for a theme that is asked for, and later reads share the same Theme with its
 * meshes and materials.
 */
using Content.Models;
using Content.Models.Scenery;
using Core.Presentation.Themes;

namespace Content.Levels;

internal static class Themes
{
    private const float FogDensity = 0.0064f;

    public static Theme Meadow => field ??= Create(
        MeadowScenery.Islands(),
        zenith: 0x1F86F5, horizon: 0xBFEAFF, haze: 0x1FB0E8, road: 0xFFEDCF, kerb: 0xFF8A2B, clouds: 0xFFFFFF);

    public static Theme Canyon => field ??= Create(
        CanyonScenery.Islands(),
        zenith: 0xFF6F61, horizon: 0xFFE0A8, haze: 0xF5793B, road: 0xD0E8F7, kerb: 0x0FAFC4, clouds: 0xFFF1DC);

    public static Theme Glacier => field ??= Create(
        GlacierScenery.Islands(),
        zenith: 0x3550D9, horizon: 0xC9E4FF, haze: 0x2F6FE0, road: 0xE4E2FF, kerb: 0x5A6CFF, clouds: 0xF0F6FF);

    public static Theme Candy => field ??= Create(
        CandyScenery.Islands(),
        zenith: 0x5B45DB, horizon: 0xFFC6DF, haze: 0xA352E0, road: 0xCDF0FF, kerb: 0xFF4FA3, clouds: 0xFFE4F4);

    /// <summary>
    /// The horizon colour is also the fog colour, so distant things fade into the sky behind them;
    /// haze colours only the sky's nadir.
    /// </summary>
    private static Theme Create(Mesh[] islands, int zenith, int horizon, int haze, int road, int kerb, int clouds) => new(
        new ThemeData
        {
            skybox = new SkyMaterial { Zenith = Color.Hex(zenith), Horizon = Color.Hex(horizon), Nadir = Color.Hex(haze) },
            roadInner = new Material { Color = Color.Hex(road) },
            roadOuter = Finishes.Tinted(Color.Hex(kerb)),
            isFogEnabled = true,
            fogColor = Color.Hex(horizon),
            fogDensity = FogDensity,
        },
        islands,
        new Material { Color = Color.Hex(clouds) });
}
