using Content.Models;
using Content.Templates;
using Content.Templates.Acting;
using Core.Presentation.Themes;

namespace Content.Levels;

/// <summary>The road itself and what floats past it.</summary>
internal static class Landscape
{
    public const string Name = "Landscape";

    private const float RoadStart = -20;

    /// <summary>The scenery goes on this far past the road's end, into the fog.</summary>
    private const float Beyond = 160;

    /// <summary>The same theme and length always give the same landscape.</summary>
    public static SceneObject Create(Theme theme, float roadLength)
    {
        var root = new SceneObject(Name).With(new ThemeEditor { _theme = theme.Look }).With(new ThemeOnArrival());
        root.AddChild("Start pad").At(0, 0, -0.5f).ShowingPlain(RoadModels.StartPad);
        for (float z = RoadStart; z < roadLength; z += RoadModels.PieceLength)
        {
            root.AddChild("Road").At(0, 0, z).ShowingPlain(RoadModels.Piece, Finishes.Matt, Finishes.Matt, Finishes.Matt)
                .Add(new Themeable { _type = ThemeableType.Road });
        }

        var random = new RandomSource((int)roadLength);
        foreach (int side in (int[])[-1, 1])
        {
            int count = side + 1;
            Scatter(spacing: 27, distance: (14, 19), height: (-6, -1.5f), size: (0.9f, 1.2f), spot => spot.ShowingPlain(theme.Islands[count++ % theme.Islands.Length]));
            Scatter(spacing: 52, distance: (30, 50), height: (-8, 7), size: (1.5f, 2.1f), spot => spot.ShowingPlain(theme.Islands[random.Between(0, theme.Islands.Length)]));
            Scatter(spacing: 24, distance: (11, 30), height: (-22, -13), size: (1, 1.9f), spot => spot.ShowingPlain(SceneryModels.Cloud, theme.Clouds));
            Scatter(spacing: 75, distance: (20, 50), height: (15, 30), size: (1.4f, 2.2f), spot => spot.ShowingPlain(SceneryModels.Cloud, theme.Clouds));

            void Scatter(float spacing, Spread distance, Spread height, Spread size, Action<SceneObject> show)
            {
                for (float z = RoadStart + random.Between(0, spacing); z < roadLength + Beyond; z += spacing * random.Between(0.8f, 1.2f))
                    show(root.AddChild("Scenery").At(side * Draw(distance), Draw(height), z).Turned(0, random.Between(-35f, 35f), 0).Scaled(Draw(size)));
            }
        }

        return root;

        float Draw(Spread spread) => random.Between(spread.Min, spread.Max);
    }
}
