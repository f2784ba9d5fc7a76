namespace Core.Interaction.Relays;

internal static class WhiteListExtensions
{
    /// <summary>An empty list admits everybody.</summary>
    public static bool Admits(this List<string> tags, Collider other) => tags.Count == 0 || tags.Contains(other.SceneObject.Tag);
}
