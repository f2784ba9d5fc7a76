using Content.Models;
using Core.Presentation.Themes;

namespace Content.Levels;

internal static class Themes
{
    private const float FogDensity = 0.0072f;

    public static Theme Meadow => field ??= Create(
        SceneryModels.Meadow(), zenith: 0x1F86F5, horizon: 0xBFEAFF, haze: 0x1FB0E8, road: 0xF6F8FF, kerb: 0xFF9A3C, clouds: 0xFFFFFF);

    public static Theme Canyon => field ??= Create(
        SceneryModels.Canyon(), zenith: 0x2FA6DE, horizon: 0xFFE3B0, haze: 0xF58A4B, road: 0xFFF7EA, kerb: 0x19BFC4, clouds: 0xFFF1DC);

    public static Theme Glacier => field ??= Create(
        SceneryModels.Glacier(), zenith: 0x3550D9, horizon: 0xC9E4FF, haze: 0x2F6FE0, road: 0xEDF7FF, kerb: 0x37D2F0, clouds: 0xF0F6FF);

    public static Theme Candy => field ??= Create(
        SceneryModels.Candy(), zenith: 0x5B45DB, horizon: 0xFFC6DF, haze: 0xA352E0, road: 0xFFF5FB, kerb: 0xFF6FB5, clouds: 0xFFE4F4);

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
