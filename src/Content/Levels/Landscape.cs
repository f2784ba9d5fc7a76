/*
 * Builds the scene object that holds the road and the scenery around it, and LevelPlan.Build adds
 * it to a level before the level's pieces. Create lays road pieces end to end, then calls Scatter
 * once for each of four layers, which set how densely, how far out, how high and how large the
 * islands and clouds are. The calls share one random generator seeded from the road's length, so
 * their order is part of the result.
 */
using Content.Models;
using Content.Models.Scenery;
using Content.Templates;
using Content.Templates.Acting;
using Core.Presentation.Themes;

namespace Content.Levels;

/// <summary>The road itself and what floats past it.</summary>
internal static class Landscape
{
    public const string Name = "Landscape";

    /// <summary>
    /// Level distances count from 0, so this leaves 20 units of road behind that point. Scenery
    /// starts from here too.
    /// </summary>
    private const float RoadStart = -20;

    /// <summary>The scenery goes on this far past the road's end, into the fog.</summary>
    private const float Beyond = 160;

    /// <summary>
    /// Distance is measured sideways from the middle of the road, and both sides use the same
    /// spread. Heights from -7 to -2.5 set these islands lower than the road, which lies at 0.
    /// </summary>
    private static readonly Layer NearIslands = new(Spacing: 27, Distance: (14, 19), Height: (-7, -2.5f), Size: (0.9f, 1.2f));
    private static readonly Layer FarIslands = new(Spacing: 52, Distance: (30, 50), Height: (-8, 7), Size: (1.5f, 2.1f));
    /// <summary>
    /// Low clouds stay at least 13 below the road and high clouds at least 15 above it, so neither
    /// layer is placed at the height where play happens.
    /// </summary>
    private static readonly Layer LowClouds = new(Spacing: 24, Distance: (11, 30), Height: (-22, -13), Size: (1, 1.9f));
    private static readonly Layer HighClouds = new(Spacing: 75, Distance: (20, 50), Height: (15, 30), Size: (1.4f, 2.2f));

    /// <summary>The same theme and length always give the same landscape.</summary>
    public static SceneObject Create(Theme theme, float roadLength)
    {
        var root = new SceneObject(Name).With(new ThemeEditor { _theme = theme.Look }).With(new ThemeOnArrival());
        root.AddChild("Start pad").At(0, 0, -0.5f).ShowingPlain(RoadModels.StartPad);
        // The last piece starts short of roadLength, so a length that is not a whole number of
        // pieces is still covered. LevelPlan has already added the finish's length.
        for (float z = RoadStart; z < roadLength; z += RoadModels.PieceLength)
        {
            root.AddChild("Road").At(0, 0, z).ShowingPlain(RoadModels.Piece, Finishes.Matt, Finishes.Matt, Finishes.Matt)
                .Add(new Themeable { _type = ThemeableType.Road });
        }

        // The cast drops the fraction, so 218.2 and 218.9 give the same seed. One more draw, or a
        // changed order of the calls below, alters the scenery that is placed after it.
        var random = new RandomSource((int)roadLength);
        Scatter(NearIslands, theme.Islands, Finishes.Matt);
        Scatter(FarIslands, theme.Islands, Finishes.Matt);
        Scatter(LowClouds, [SceneryParts.Cloud], theme.Clouds);
        Scatter(HighClouds, [SceneryParts.Cloud], theme.Clouds);
        return root;

        // The models take turns, so that neighbours differ.
        void Scatter(Layer layer, Mesh[] models, Material material)
        {
            // -1 is the left side and 1 the right, used below as a factor that mirrors the
            // distance: a draw of 15 lands at x = -15 or 15.
            foreach (int side in (int[])[-1, 1])
            {
                // Starts at 0 on the left and 2 on the right, so with three models the left begins
                // with the first and the right with the third. With one model the remainder is 0
                // each time.
                int turn = side + 1;
                // A random start within one spacing keeps the two sides from lining up.
                float z = RoadStart + random.Between(0, layer.Spacing);
                // Each step draws its own factor, so near islands, spaced 27, come 21.6 to 32.4
                // apart.
                for (; z < roadLength + Beyond; z += layer.Spacing * random.Between(0.8f, 1.2f))
                {
                    // The draws run in the order distance, height, turn, size, and changing that
                    // order changes the landscape for a given length.
                    root.AddChild("Scenery").ShowingPlain(models[turn++ % models.Length], material)
                        .At(side * layer.Distance.Draw(random), layer.Height.Draw(random), z)
                        .Turned(0, random.Between(-35f, 35f), 0)
                        .Scaled(layer.Size.Draw(random));
                }
            }
        }
    }

    /// <summary>A band of scenery on each side of the road.</summary>
    private sealed record Layer(float Spacing, Spread Distance, Spread Height, Spread Size);
}
