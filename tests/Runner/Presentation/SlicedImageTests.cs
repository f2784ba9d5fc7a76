/*
 * Checks how a sliced, partly filled image is cut, textured, clicked and laid out. The constructor
 * puts one image on a square box with a click counter, and each test changes that image and reads
 * its mesh, texture, size or the counter. Mesh checks go through LinesAlongFill, which turns
 * vertices into pairs of screen unit and sprite pixel, so one expected list serves all four fill
 * directions. The sheet's pixels come from FramePixel, whose clear areas make a wrong hit-test
 * lookup visible.
 */
using Core.Presentation.SlicedImages;
using static Core.Presentation.SlicedImages.SlicedFilledImage;

namespace Tests.Runner.Presentation;

/// <summary>On a square of 256 units, with a sprite of 96 pixels whose borders are 32 wide.</summary>
public sealed class SlicedImageTests : IDisposable
{
    private const int Side = 256;

    // The sprite lies in the right half of its texture, and its middle is see-through.
    private static readonly Rect Place = new(96, 0, 96, 96);
    private static readonly Texture Sheet = new(192, 96, [.. Enumerable.Range(0, 192 * 96).Select(FramePixel)]);
    private static readonly Vector4 Border = new(32);

    private readonly SlicedFilledImage _image = new() { sprite = new Sprite(Sheet) { Rect = Place, Border = Border } };
    private readonly TestWorld _test;
    private int _clicks;

    /// <summary>
    /// The button sits on the same box as the image, so a click is counted only if the image
    /// accepts the pointer at that place.
    /// </summary>
    public SlicedImageTests() => _test = InterfaceScene.With(screen =>
    {
        var box = screen.Box(width: Side, height: Side);
        box.Add(_image).TakesPointer = true;
        box.Add<Button>().Clicked += () => _clicks++;
    });

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// At fill 0.5 the cut is at unit 128, halfway through the stretched middle (32 to 224), hence
    /// pixel 32 + 96 / 192 * 32 = 48. With the border kept, the last 32 units before the cut show
    /// pixels 64 to 96 instead. At 0.1 the cut at 25.6 falls inside the first border, and at 0.0005
    /// nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0, 32, 224, 256f }, new[] { 0, 32, 64, 96f })]
    [InlineData(0.5f, false, new[] { 0, 32, 128f }, new[] { 0, 32, 48f })]
    [InlineData(0.5f, true, new[] { 0, 32, 96, 128f }, new[] { 0, 32, 64, 96f })]
    [InlineData(0.1f, true, new[] { 0, 25.6f }, new[] { 0, 25.6f })]
    [InlineData(0.0005f, false, new float[0], new float[0])]
    public void The_slices_end_at_the_fill_in_every_direction(float fill, bool keepsEnd, float[] lines, float[] pixels)
    {
        (_image.fillAmount, _image.preserveBorder) = (fill, keepsEnd);
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            _image.fillDirection = direction;

            Assert.Equal(lines.Zip(pixels), LinesAlongFill());
            // Two neighbouring lines enclose a strip of three slices with four vertices each, so
            // four lines give 36. Max keeps the empty case at 0 instead of -12.
            Assert.Equal(Math.Max(lines.Length - 1, 0) * 3 * 4, _image.Mesh.Vertices.Length);
        }
    }

    /// <summary>
    /// Without borders, 96 pixels span 256 units, so margins of 12 and 6 leave units 32 to 240, and
    /// half of that ends at 32 + 104 = 136. At 200 pixels per unit each sprite pixel takes half a
    /// unit: the margin of 12 becomes 6 and the border of 32 becomes 16. A fill of 1.5 counts as
    /// full.
    /// </summary>
    [Fact]
    public void Margins_are_left_out_and_borders_shrink_to_fit()
    {
        var margins = new Vector4(12, 0, 6, 0);
        _image.overrideSprite = new Sprite(Sheet) { Rect = Place, Margins = margins };
        _image.fillAmount = 0.5f;
        Assert.Equal([(32, 12), (136, 51)], LinesAlongFill());

        _image.overrideSprite = new Sprite(Sheet) { Rect = Place, Margins = margins, Border = Border, PixelsPerUnit = 200 };
        _image.fillAmount = 1.5f;
        Assert.Equal([(6, 12), (16, 32), (240, 64), (253, 90)], LinesAlongFill());

        _image.overrideSprite = null;
        // A multiplier of zero must not produce endless borders: they shrink until they meet at
        // unit 128, which leaves the middle, pixels 32 to 64, no width.
        _image.pixelsPerUnitMultiplier = 0;
        Assert.Equal([(0, 0), (128, 32), (128, 64), (256, 96)], LinesAlongFill());
    }

    /// <summary>
    /// Eight slices remain of nine without the centre. Without a sprite there is a single quad,
    /// although the fill is 0 and the centre is still turned off.
    /// </summary>
    [Fact]
    public void A_frame_lacks_its_middle_and_an_image_without_a_sprite_is_a_whole_rectangle()
    {
        _image.fillCenter = false;
        Assert.Equal(8 * 4, _image.Mesh.Vertices.Length);

        (_image.sprite, _image.fillAmount) = (null, 0);
        Assert.Equal(4, _image.Mesh.Vertices.Length);
    }

    /// <summary>
    /// A fill of 0.3 covers 76.8 units. That is why 70 hits and 90 misses along the border, while
    /// 60 at half height misses because the middle is clear. Threshold 0 accepts even the undrawn
    /// part at 200, and 1.1 is more than any alpha can reach. For Left the filled part begins at
    /// 256 - 76.8 = 179.2, so 228 hits and 28 doesn't.
    /// </summary>
    [Theory]
    [InlineData(0, FillDirection.Right, 200, 128, true)]
    [InlineData(1.1f, FillDirection.Right, 10, 10, false)]
    [InlineData(0.5f, FillDirection.Right, 28, 128, true)]
    [InlineData(0.5f, FillDirection.Right, 60, 128, false)]
    [InlineData(0.5f, FillDirection.Right, 70, 10, true)]
    [InlineData(0.5f, FillDirection.Right, 90, 10, false)]
    [InlineData(0.5f, FillDirection.Left, 228, 128, true)]
    [InlineData(0.5f, FillDirection.Left, 28, 128, false)]
    [InlineData(0.5f, FillDirection.Up, 10, 70, true)]
    [InlineData(0.5f, FillDirection.Down, 10, 70, false)]
    public void With_a_threshold_only_what_is_drawn_can_be_clicked(float threshold, FillDirection way, int x, int y, bool hits)
    {
        (_image.alphaHitTestMinimumThreshold, _image.fillDirection, _image.fillAmount) = (threshold, way, 0.3f);

        // The case gives x and y from the lower left corner of the box, which is centred on
        // Middle, so half a side is taken off.
        _test.Click(InterfaceScene.Middle + new Vector2(x, y) - new Vector2(Side / 2));

        Assert.Equal(hits ? 1 : 0, _clicks);
    }

    /// <summary>
    /// A multiplier of 0.5 doubles the borders to 64 units. The outer clicks land at 53 and 203,
    /// inside the thick borders but outside ones of 32 units, so they count only if the hit test
    /// uses the drawn size. The middle click falls on clear pixels and doesn't count.
    /// </summary>
    [Fact]
    public void A_frame_that_is_drawn_thicker_can_be_clicked_all_over()
    {
        (_image.alphaHitTestMinimumThreshold, _image.pixelsPerUnitMultiplier) = (0.5f, 0.5f);

        foreach (float fromMiddle in new[] { -75, 0, 75 })
            _test.Click(InterfaceScene.Middle + new Vector2(fromMiddle, 0));

        Assert.Equal(2, _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_whose_atlas_comes_late_is_drawn_right_from_then_on(bool isShownMeanwhile)
    {
        // This sprite has a place but no texture yet. Until an atlas brings one, the click is
        // accepted despite the threshold, a message is logged, and the image draws in white with
        // texture coordinates inside 0 to 1.
        _image.sprite = new Sprite(Place) { Border = Border };
        _image.alphaHitTestMinimumThreshold = 0.5f;
        _test.Click(_image);
        Assert.Equal(1, _clicks);
        Assert.Contains("sprite texture cannot be read", _test.Logged[0].Message);
        Assert.Same(Texture.White, _image.Texture);
        Assert.All(_image.Mesh.Vertices.ToArray(), vertex => Assert.True(new Rect(0, 0, 1, 1).Contains(vertex.Uv)));

        _image.Enabled = isShownMeanwhile;
        // An atlas with a different sprite arrives first and must not end the waiting. In the
        // false case both atlases come while the image is disabled, so it has to catch up when
        // enabled again.
        new SpriteAtlas(Texture.White, new Sprite(Place)).Register();
        new SpriteAtlas(Sheet, _image.sprite).Register();
        _image.Enabled = true;

        Assert.Same(Sheet, _image.Texture);
        Assert.Equal([(0, 0), (32, 32), (224, 64), (256, 96)], LinesAlongFill());
    }

    /// <summary>
    /// Two changes of sprite could leave two waiting registrations. After the object is destroyed,
    /// the arrival of the atlas must not rebuild its mesh, so the vertices are copied beforehand
    /// and compared.
    /// </summary>
    [Fact]
    public void An_image_that_changed_its_sprite_while_it_waited_is_forgotten_once_it_is_gone()
    {
        _image.sprite = new Sprite(Place);
        _image.sprite = new Sprite(Place);
        var lastDrawn = _image.Mesh.Vertices.ToArray();

        _image.SceneObject.DestroyNow();
        new SpriteAtlas(Sheet, _image.sprite).Register();

        Assert.Equal(lastDrawn, _image.Mesh.Vertices.ToArray());
    }

    /// <summary>
    /// The order of preference is the sprite's texture, then the material's, then white. A copied
    /// object must reach the same fallback.
    /// </summary>
    [Fact]
    public void Without_a_sprite_it_shows_its_materials_picture_or_plain_white()
    {
        var picture = new Texture(1, 1, [Color.Black.Pack()]);
        _image.material = new Material { Texture = picture };
        Assert.Same(Sheet, _image.DrawnTexture);

        _image.sprite = null;
        Assert.Same(picture, _image.DrawnTexture);
        Assert.Same(picture, _image.SceneObject.Copy().Get<SlicedFilledImage>().DrawnTexture);

        _image.material = null;
        Assert.Same(Texture.White, _image.DrawnTexture);
    }

    /// <summary>
    /// Writing m_FillAmount goes round the property, as loaded data would. Adding the component
    /// brings 3 down to 1, and copying the object brings -1 up to 0.
    /// </summary>
    [Fact]
    public void A_fill_that_is_authored_out_of_range_is_put_right_in_a_scene_and_in_a_copy()
    {
        var authored = new SceneObject("Bar").Add(new SlicedFilledImage { m_FillAmount = 3 });
        Assert.Equal(1, authored.fillAmount);

        authored.m_FillAmount = -1;
        Assert.Equal(0, authored.SceneObject.Copy().Get<SlicedFilledImage>().fillAmount);
    }

    /// <summary>
    /// Two borders of 32 pixels at a multiplier of 0.5 need 128 units each way. A row of 150 has
    /// only 150 - 90 - 10 = 50 left beside its first child, and a row of 80 has less than nothing,
    /// which gives 0 and not a negative width.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 128, 128)]
    [InlineData(150, 90, 50, 90)]
    [InlineData(80, 500, 0, 128)]
    public void A_row_gives_it_the_room_its_borders_need_as_far_as_there_is_any(
        int rowWidth, int rowHeight, int width, int height)
    {
        var row = _image.Transform.Parent!.SceneObject.Box(width: rowWidth, height: rowHeight);
        row.Add(new LayoutGroup { SizesChildren = true, Spacing = 10 });
        row.Box(width: 90);
        row.AddChild(_image.SceneObject);
        _image.pixelsPerUnitMultiplier = 0.5f;

        _test.Tick();

        Assert.Equal(new Vector2(width, height), _image.Area.Rect.Size);
        // The centre stays at 50 for any width w: the centred contents start at -(100 + w) / 2,
        // and the image's centre lies 100 + w / 2 further on.
        Assert.Equal(50, _image.Transform.LocalPosition.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Here x counts from the sprite's left edge, so it is negative in the left half of the sheet.
    /// Index 7816, for example, is column 136 of row 40, giving (40, 40), which lies in the clear
    /// middle.
    /// </summary>
    private static PackedColor FramePixel(int index)
    {
        var (x, y) = (index % 192 - 96, index / 192);
        bool isClear = x < 0 || (x is >= 32 and < 64 && y is >= 32 and < 64);
        return isClear ? default : Color.White.Pack();
    }

    /// <summary>
    /// Where the mesh is cut and which pixel of the sprite lies there, both from the side where the fill starts.
    /// </summary>
    private List<(float Unit, float Pixel)> LinesAlongFill()
    {
        int axis = _image.fillDirection is FillDirection.Right or FillDirection.Left ? 0 : 1;
        bool backwards = _image.fillDirection is FillDirection.Left or FillDirection.Down;
        float FromStart(Vector2 point, Rect within) =>
            MathF.Round((backwards ? within.Max - point : point - within.Min)[axis], 2);

        // Texture coordinates are scaled to sheet pixels before being measured from the sprite's
        // edge. Many vertices share a cut, so Distinct keeps one pair for each, and rounding to
        // two decimals lets equal cuts match despite float noise.
        return [.. _image.Mesh.Vertices.ToArray()
            .Select(vertex => (FromStart(vertex.Position, _image.Area.Rect), FromStart(vertex.Uv * new Vector2(192, 96), Place)))
            .Distinct()
            .Order()];
    }
}
