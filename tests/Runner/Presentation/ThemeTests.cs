/*
 * Applies a theme twice to a small scene and checks road materials, sky and fog. Colours are
 * gathered from all renderers in one list, so a piece that was wrongly dressed or skipped shows up
 * by its place in it.
 */
using Core.Presentation.Themes;

namespace Tests.Runner.Presentation;

public sealed class ThemeTests
{
    private static readonly Color Sand = Color.Hex(0xEEDD99);
    private static readonly Color Kerb = Color.Hex(0xDD3344);
    private static readonly Color Grey = Color.Hex(0x808080);

    [Fact]
    public void A_theme_dresses_sky_fog_and_the_road_pieces_and_nothing_else()
    {
        using var test = TestWorld.With(scene =>
        {
            // The undefined piece stands between two roads and must keep its white materials. Each
            // road takes the inner colour in slot 0 and the outer in slot 1.
            foreach (var kind in new[] { ThemeableType.Road, ThemeableType.Undefined, ThemeableType.Road })
            {
                var piece = scene.Add("Piece");
                piece.Add(new Themeable { _type = kind });
                piece.Add(new MeshRenderer { SharedMaterials = [new Material(), new Material()] });
            }

            // A road piece with no renderer must not stop the theme from being applied.
            scene.Add("Road without a model").Add(new Themeable { _type = ThemeableType.Road });
        });
        var theme = new ThemeData
        {
            skybox = new SkyMaterial(),
            roadInner = new Material { Color = Sand },
            roadOuter = new Material { Color = Kerb },
            isFogEnabled = true,
            fogColor = Grey,
            fogDensity = 0.02f,
        };
        var editor = SceneObject.Create("Theme").Add(new ThemeEditor { _theme = theme });
        var air = test.Scene.Atmosphere;

        editor.ApplyTheme();

        var colors = test.Scene.FindAll<MeshRenderer>().SelectMany(piece => piece.SharedMaterials).Select(slot => slot.Color);
        Assert.Equal([Sand, Kerb, Color.White, Color.White, Sand, Kerb], colors);
        Assert.Same(theme.skybox, air.Sky);
        Assert.Equal((true, Grey, 0.02f), (air.HasFog, air.FogColor, air.FogDensity));

        (theme.isFogEnabled, theme.fogColor, theme.fogDensity) = (false, Kerb, 1);
        // With fog off only the flag changes: the new colour and the density of 1 are ignored, and
        // the first values stay.
        editor.ApplyTheme();
        Assert.Equal((false, Grey, 0.02f), (air.HasFog, air.FogColor, air.FogDensity));
    }
}
