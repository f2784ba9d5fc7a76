namespace Core.Presentation.Themes;

/// <summary>The sky, road and fog of a level.</summary>
public sealed class ThemeData : DataAsset
{
    [Setting] public Material skybox = null!;
    [Setting] public Material roadInner = null!;
    [Setting] public Material roadOuter = null!;
    [Setting] public bool isFogEnabled;
    [Setting] public Color fogColor;
    [Setting] public float fogDensity;
}
