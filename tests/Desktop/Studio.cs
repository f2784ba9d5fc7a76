/*
 * Opens a hidden window on a virtual display and runs the real renderer on a test world. Tests
 * fill the scene with the Add methods, call Shoot to tick, draw and keep the picture, and then
 * call Expect to compare points of it. The picture stays the same until the next Shoot, so later
 * changes to the scene don't show in it.
 */
using Desktop.Rendering;
using Desktop.Windowing;
using Tests.Window;

namespace Tests.Desktop;

/// <summary>The real renderer on a scene with a camera at the origin and a black sky, and the means to fill that scene.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>The picture is this many times smaller than the logical screen.</summary>
    private const int Reduction = 4;

    private readonly VirtualDisplay _display = new();
    private readonly TestWorld _test = TestWorld.With(scene => scene.Atmosphere.Sky = new Material { Color = Color.Black });
    private readonly GameWindow _window;
    /// <summary>
    /// Null until the first Shoot, which has to come before any ColorAt or Expect.
    /// </summary>
    private Picture? _picture;

    public Studio()
    {
        // SDL looks at these variables when it starts, so they must be set before the window is
        // opened.
        Native.SetEnvironment("DISPLAY", _display.Name);
        Native.SetEnvironment("SDL_VIDEO_DRIVER", "x11");
        _window = GameWindow.OpenHidden();
        Renderer = new Renderer(_window.Gl);
        Camera = Scene.Add("Camera").Add<Camera>();
    }

    /// <summary>One unit each way, facing -z. Its blend shape lies one unit higher.</summary>
    public static Mesh Square { get; } = new(SquareAt(0), [[0, 1, 2, 2, 3, 0]], SquareAt(1));

    public Renderer Renderer { get; }

    public Camera Camera { get; }

    /// <summary>
    /// Read from the world on each use, so that objects added after ReloadScene go into the current
    /// scene.
    /// </summary>
    public Scene Scene => _test.Scene;

    /// <summary>
    /// With the glow at 1 the colour shows as given, whatever the light, so tests can expect it
    /// exactly.
    /// </summary>
    public static Material Unlit(Color color, Blending blending = Blending.Opaque) =>
        new() { Color = color, Blending = blending, Glow = 1 };

    public static SceneObject AddRect(SceneObject parent, Vector2 position, Vector2 size, params Component[] components)
    {
        var child = parent.AddChild("Rect");
        // The position is set in the space of the world, not of the parent, so nested rects given
        // the same position lie on top of each other.
        child.Add(new UiRect { Size = size }).Transform.Position = new Vector3(position, 0);
        foreach (var component in components)
            child.Add(component);
        return child;
    }

    public MorphRenderer AddSquare(Vector3 position, Material material, float size = 1)
    {
        var square = Scene.Add("Square").Add(new MorphRenderer { Mesh = Square, SharedMaterials = [material] });
        (square.Transform.Position, square.Transform.LocalScale) = (position, new Vector3(size));
        return square;
    }

    /// <summary>A world canvas, one unit each way, of one colour.</summary>
    public SceneObject AddSign(Vector3 position, Color color)
    {
        var sign = AddRect(Scene.Add("Sign"), default, Vector2.One, new Canvas { IsInWorld = true }, new Image { Color = color });
        sign.Transform.Position = position;
        return sign;
    }

    public SceneObject AddScreen() => AddRect(Scene.Add("Interface"), default, default, new Canvas());

    public void ReloadScene()
    {
        _test.World.Scenes.Load(Scene.Name);
        _test.Tick();
    }

    public void Draw() => Renderer.Draw(_test.World, Screen.Width / Reduction, Screen.Height / Reduction);

    /// <summary>Ticks once and takes the picture that <see cref="ColorAt(Vector2)"/> reads.</summary>
    public void Shoot()
    {
        _test.Tick();
        Draw();
        _picture = Renderer.ReadPicture();
    }

    /// <summary>
    /// The cast comes before the division, so 441 / 4 gives pixel 110, and each pixel answers for 4
    /// by 4 screen units.
    /// </summary>
    public Color ColorAt(Vector2 screenPoint) =>
        _picture![(int)screenPoint.X / Reduction, (int)screenPoint.Y / Reduction].Unpack();

    /// <summary>
    /// The distance covers all four channels together. A single channel may be off by about 5 steps
    /// of 255.
    /// </summary>
    public void Expect(Color color, Vector2 screenPoint) => Assert.True(
        Vector4.Distance(color.ToVector(), ColorAt(screenPoint).ToVector()) < 0.02f,
        $"Expected {color} at {screenPoint}, but saw {ColorAt(screenPoint)}.");

    /// <summary>
    /// The point is projected through the camera as it stands now, so the camera must not move
    /// between Shoot and this call.
    /// </summary>
    public void Expect(Color color, Vector3 worldPoint) => Expect(color, Camera.WorldToScreen(worldPoint).AsVector2());

    public void Dispose()
    {
        // The renderer goes first because it works on the window's Gl, and the window goes before
        // the display it is open on.
        Renderer.Dispose();
        _window.Dispose();
        _display.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// The corners run clockwise as seen from -z, the side the normals point to. The index list of
    /// Square relies on this order.
    /// </summary>
    private static Vertex[] SquareAt(float height) =>
    [
        .. new Vector3[] { new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0) }
            .Select(corner => new Vertex(corner + Vector3.UnitY * height, -Vector3.UnitZ, Color.White.Pack())),
    ];
}
