using Desktop.Rendering;
using Desktop.Windowing;

namespace Tests.Window;

/// <summary>One look at the display, read as a player would: by broad colours in broad places of the logical screen.</summary>
public sealed class Sight(Picture picture, Letterbox place)
{
    private const int SamplesEachWay = 60;

    private static readonly Rect Everything = new(Vector2.Zero, Screen.DefaultSize);
    private static readonly Rect MainButton = new(280, 640, 520, 130);
    private static readonly Rect Banner = new(170, 1470, 740, 160);
    private static readonly Rect RoadAroundGun = new(140, 460, 800, 220);

    public bool ShowsAnything => ShareOf(Everything, IsBlack) < 0.5f;

    /// <summary>The round hole that opens a level has passed the top corners.</summary>
    public bool IsUncovered => ShareOf(new Rect(0, 1890, 30, 30), IsNavy) == 0;

    public bool ShowsMainButton =>
        ShareOf(MainButton, IsGreen) > 0.25f && ShareOf(MainButton, IsWhite) > 0.06f && ShareOf(MainButton, IsNavy) > 0.08f;

    public bool ShowsBanner =>
        ShareOf(Banner, IsWhite) > 0.06f && ShareOf(Banner, IsNavy) > 0.1f && ShareOf(Banner, IsBlue) > 0.25f;

    /// <summary>From behind the gun: pale in the foreground, with the blue of the sky beside it further on.</summary>
    public bool ShowsRoad =>
        !ShowsMainButton && ShareOf(RoadAroundGun, IsPale) > 0.5f && ShareOf(new Rect(0, 900, 150, 900), IsBlue) > 0.1f;

    /// <summary>The picture fills its place, and left and right of it all is black.</summary>
    public bool IsLetterboxed =>
        ShareOf(Everything, IsBlack) < 0.01f
        && ShareOf(Everything with { X = -100, Width = 90 }, IsBlack) == 1
        && ShareOf(Everything with { X = Everything.Width + 10, Width = 90 }, IsBlack) == 1;

    /// <summary>Where across the screen the first gun's orange body is during a run; none if it is not to be seen.</summary>
    public float? GunX =>
        ShowsRoad && PointsOf(RoadAroundGun, IsOrange) is { Count: > 30 } points ? points.Average(point => point.X) : null;

    private static bool IsBlack(Color color) => color == Color.Black;

    private static bool IsWhite(Color color) => color is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    private static bool IsPale(Color color) => color is { R: > 0.7f, G: > 0.7f, B: > 0.6f };

    private static bool IsNavy(Color color) => color is { R: < 0.25f, G: < 0.3f, B: < 0.5f };

    private static bool IsGreen(Color color) => color.G > MathF.Max(color.R, color.B) + 0.15f;

    private static bool IsBlue(Color color) => color.B > 0.7f && color.B > color.R + 0.15f;

    private static bool IsOrange(Color color) => color.R > 0.6f && color.G / color.R is > 0.35f and < 0.68f && color.B < 0.35f;

    private float ShareOf(Rect area, Func<Color, bool> matches) =>
        (float)PointsOf(area, matches).Count / (SamplesEachWay * SamplesEachWay);

    private List<Vector2> PointsOf(Rect area, Func<Color, bool> matches) =>
    [
        .. from row in Enumerable.Range(0, SamplesEachWay)
           from column in Enumerable.Range(0, SamplesEachWay)
           let point = area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / SamplesEachWay
           let pixel = place.PixelAt(point)
           where matches(picture[pixel.X, pixel.Y].Unpack())
           select point,
    ];
}
