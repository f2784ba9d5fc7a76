using Core.Foundation.Extensions;

namespace Core.Presentation.Themes;

/// <summary>Dresses the open scene in a theme, when whoever builds the scene asks for it.</summary>
public sealed class ThemeEditor : Component
{
    private const int InnerSlot = 0;
    private const int OuterSlot = 1;

    [Setting] internal ThemeData _theme = null!;

    private static Scene OpenScene => World.Current.Scenes.Current;

    /// <summary>Reaches the road pieces that are in the scene, and active, by now.</summary>
    internal void ApplyTheme()
    {
        ApplySkyboxSettings(_theme.skybox);
        ApplyRoadSettings(_theme.roadInner, _theme.roadOuter);
        ApplyFogSettings();
    }

    private static void ApplySkyboxSettings(Material material) => OpenScene.Atmosphere.Sky = material;

    private static void ApplyRoadSettings(Material inner, Material outer)
    {
        foreach (var piece in OpenScene.FindAll<Themeable>())
        {
            if (!piece.IsTypeOf(ThemeableType.Road) || !piece.TryGet(out MeshRenderer? renderer))
                continue;

            renderer.SetMaterial(inner, InnerSlot);
            renderer.SetMaterial(outer, OuterSlot);
        }
    }

    private void ApplyFogSettings()
    {
        var atmosphere = OpenScene.Atmosphere;
        atmosphere.HasFog = _theme.isFogEnabled;
        if (_theme.isFogEnabled)
            (atmosphere.FogDensity, atmosphere.FogColor) = (_theme.fogDensity, _theme.fogColor);
    }
}
