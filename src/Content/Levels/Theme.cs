using Core.Presentation.Themes;

namespace Content.Levels;

/// <summary>The world that a level floats in.</summary>
/// <param name="Look">Sky, fog and the road's colours.</param>
internal sealed record Theme(ThemeData Look, Mesh[] Islands, Material Clouds);
