namespace Engine.Scenes;

/// <summary>The one random generator that the whole game draws from.</summary>
public static class Dice
{
    public static void Seed(int seed) => World.Current.Random.Seed(seed);

    /// <inheritdoc cref="RandomSource.Between(int, int)"/>
    public static int Between(int min, int max) => World.Current.Random.Between(min, max);

    /// <inheritdoc cref="RandomSource.Between(float, float)"/>
    public static float Between(float min, float max) => World.Current.Random.Between(min, max);

    public static Vector3 InsideSphere() => World.Current.Random.InsideSphere();

    public static Vector3 Direction() => World.Current.Random.Direction();
}
