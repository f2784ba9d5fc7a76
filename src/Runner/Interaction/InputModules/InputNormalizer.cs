namespace Core.Interaction.InputModules;

/// <summary>Ratios between the present screen and a reference size.</summary>
public static class InputNormalizer
{
    /// <summary>The reference over the screen; the two single-axis ratios are the other way up.</summary>
    public static Vector2 GetNormalizer(float width, float height) => new Vector2(width, height) / Screen.Size;

    public static float GetWithNormalizer(float with) => Screen.Size.X / with;

    public static float GetHeightNormalizer(float height) => Screen.Size.Y / height;
}
