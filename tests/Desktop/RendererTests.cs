/*
 * Draws small scenes with the real renderer and compares single points of the picture with
 * expected colours. Each test fills a Studio, calls Shoot to tick, draw and read the picture back,
 * and then calls Expect with a world point or a screen point. Points are chosen so that a wrong
 * order, shape, shadow or cut would show another colour there. The last test counts draw calls and
 * allocated bytes instead.
 */
using Core.Presentation.SlicedImages;
using static Tests.Desktop.Studio;

namespace Tests.Desktop;

public class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Meshes_show_where_the_camera_says_with_their_own_colour_and_shape_and_only_from_the_front()
    {
        using var studio = new Studio();
        studio.AddSquare(new Vector3(2, 3, 10), Unlit(Red));
        // A negative scale reverses the winding of the triangles, yet the square must still count
        // as seen from the front.
        studio.AddSquare(new Vector3(-2, 3, 10), Unlit(Green)).Transform.LocalScale = new Vector3(-1, 1, 1);
        // The weight is held to its full end, so the square moves up by one unit, not by 2.5. It
        // then covers heights 0.5 to 1.5, which leaves the origin of the square black.
        studio.AddSquare(new Vector3(0, 0, 10), Unlit(Blue)).BlendWeight = 250;
        // Half a turn shows the camera its back, which must not be drawn.
        studio.AddSquare(new Vector3(0, -3, 10), Unlit(Red)).Transform.Euler = new Vector3(0, 180, 0);
        studio.AddSquare(new Vector3(3.6f, -5, 10), Unlit(Green));

        studio.Shoot();

        studio.Expect(Red, new Vector3(2, 3, 10));
        studio.Expect(Green, new Vector3(-2, 3, 10));
        studio.Expect(Blue, new Vector3(0, 1, 10));
        studio.Expect(Color.Black, new Vector3(0, 0, 10));
        studio.Expect(Color.Black, new Vector3(0, -3, 10));
        studio.Expect(Green, new Vector3(3.2f, -5, 10));
    }

    [Fact]
    public void The_sun_adds_to_the_ambient_light_except_in_shadow_and_fog_swallows_what_is_far()
    {
        using var studio = new Studio();
        var sky = new SkyMaterial
        {
            SunDirection = new(0.6f, 0, 0.8f),
            Sunlight = Red,
            LightFromAbove = Green,
            LightFromBelow = Blue,
        };
        (sky.Zenith, sky.Horizon, sky.Nadir) = (Color.Black, Color.Black, Color.Black);
        studio.Scene.Atmosphere.Sky = sky;
        // This is the wall on which the light is measured. The sun reaches it at a cosine of 0.8,
        // which gives the red of 0.8, and its upright face takes half of the light from above and
        // half from below.
        studio.AddSquare(new Vector3(0, 0, 14), new Material(), size: 6);
        // From z 10 to the wall at 14 the light moves 4 * 0.6 / 0.8 = 3 to the right, so the
        // shadow of this square falls at x -1.5.
        studio.AddSquare(new Vector3(-4.5f, 1, 10), new Material());
        // The light takes the same path past this square, but no shadow may arrive at (-1.5, -1).
        studio.AddSquare(new Vector3(-4.5f, -1, 10), new Material()).CastsShadow = false;
        studio.AddSquare(new Vector3(0, 40, 100), Unlit(Color.White), size: 10);

        studio.Shoot();
        studio.Expect(new Color(0, 0.5f, 0.5f), new Vector3(-1.5f, 1, 14));
        studio.Expect(new Color(0.8f, 0.5f, 0.5f), new Vector3(-1.5f, -1, 14));

        (studio.Scene.Atmosphere.HasFog, studio.Scene.Atmosphere.FogColor) = (true, Color.Black);
        studio.Shoot();
        // Black fog adds nothing of its own, so white drops to this share, about 0.31, in all
        // three channels.
        float left = MathF.Exp(-1.16f);
        studio.Expect(new Color(left, left, left), new Vector3(0, 40, 100));
    }

    [Fact]
    public void See_through_things_pile_up_from_back_to_front_even_for_a_camera_that_looks_down()
    {
        using var studio = new Studio();
        studio.Camera.Transform.Euler = new Vector3(25, 0, 0);
        // Measured along the tilted view, the centre of this sign is deeper than that of the red
        // square, about 11.7 against 11.2. Sorting by that depth would paint the sign first and
        // tint it, although it stands in front.
        studio.AddSign(new Vector3(-1, -6.4f, 9.95f), Green);
        // This sign is 0.05 behind the red square, so half of its green comes through.
        studio.AddSign(new Vector3(1, -6.4f, 10.05f), Green);
        // Its back is turned to the camera, so the point shows only half red over the black sky.
        studio.AddSign(new Vector3(0, -5, 9), Green).Transform.Euler = new Vector3(0, 180, 0);
        studio.AddSquare(new Vector3(0, -5, 10), Unlit(Red with { A = 0.5f }, Blending.Transparent), size: 4);
        // The sign is see-through matter to the renderer but must still be hidden by the opaque
        // square in front of it.
        studio.AddSign(new Vector3(0, -1, 12), Green);
        studio.AddSquare(new Vector3(0, -1, 11), Unlit(Blue));

        studio.Shoot();

        studio.Expect(Green, new Vector3(-1, -6.4f, 9.95f));
        studio.Expect(new Color(0.5f, 0.5f, 0), new Vector3(1, -6.4f, 10.05f));
        studio.Expect(new Color(0.5f, 0, 0), new Vector3(0, -5, 9));
        studio.Expect(Blue, new Vector3(0, -1, 12));
    }

    [Fact]
    public void The_interface_is_faded_by_groups_cut_by_masks_and_its_letters_stand_upright()
    {
        using var studio = new Studio();
        var screen = studio.AddScreen();
        // The outer rect carries the group or mask at the given size. The inner one is a red image
        // 200 wide at the same place, so what is missing from it was cut by the outer.
        void AddUnder(Component parent, float x, float size) =>
            AddRect(AddRect(screen, new(x, 200), new(size), parent), new(x, 200), new(200), new Image { Color = Red });
        AddUnder(new CanvasGroup { Alpha = 0.5f }, x: 100, size: 0);
        // The circle has a radius of 100. The point (400, 200) is 80 from its centre and stays,
        // while (400, 280) is 113 away and goes.
        AddUnder(new Mask { IsRound = true }, x: 320, size: 200);
        // The point (580, 240) is 57 from the centre, inside a square hole of 100 but outside a
        // round one, so black there proves the shape.
        AddUnder(new Mask { IsHole = true }, x: 540, size: 100);
        // A hole without size removes nothing, whereas the plain mask without size below removes
        // everything.
        AddUnder(new Mask { IsHole = true, IsRound = true }, x: 760, size: 0);
        AddUnder(new Mask(), x: 980, size: 0);
        var label = new TextLabel { Text = "L", FontSize = 1000, Alignment = TextAlignment.Left };
        (label.OutlineWidth, label.OutlineColor) = (0.05f, Blue);
        // Screen heights grow upwards. The foot of the L is looked for at 700 and the empty space
        // beside its stem at 1300, so a letter drawn upside down fails at both points.
        AddRect(screen, new(540, 1000), new(1000), label);
        var spark = new ParticleStyle { Sprite = new Sprite(Texture.White), Burst = 1, Size = 50, Colors = [Green] };
        AddRect(screen, new(900, 1700), default, new ParticleEffect { Style = spark, PlaysWhenEnabled = true });

        studio.Shoot();

        (Color Color, float X, float Y)[] expected =
        [
            (new Color(0.5f, 0, 0), 100, 200),
            (Red, 400, 200), (Color.Black, 400, 280),
            (Color.Black, 580, 240), (Red, 620, 200),
            (Red, 760, 200), (Color.Black, 980, 200),
            (Color.White, 180, 1300), (Color.White, 480, 700), (Color.Black, 480, 1300), (Blue, 480, 620),
            (Green, 900, 1700),
        ];
        Assert.All(expected, point => studio.Expect(point.Color, new Vector2(point.X, point.Y)));
    }

    [Fact]
    public void Sprites_keep_their_pixels_when_they_overflow_the_atlas_and_after_a_change_of_scene()
    {
        using var studio = new Studio();
        // The second round uses the colours in another order, so pixels left over from the first
        // scene would show as a wrong colour.
        foreach (Color[] colors in new Color[][] { [Red, Green, Blue], [Blue, Red, Green] })
        {
            var screen = studio.AddScreen();
            for (int i = 0; i < colors.Length; i++)
            {
                var texture = new Texture(2100, 1100, [.. Enumerable.Repeat(colors[i].Pack(), 2100 * 1100)]);
                AddRect(screen, new(540, 100 + 200 * i), new(200), new Image { Sprite = new Sprite(texture) });
            }

            studio.Shoot();

            // Each point lies one unit inside the lower left corner of its image, where pixels of
            // an atlas neighbour would bleed in first.
            Assert.All(colors, (color, i) => studio.Expect(color, new Vector2(441, 1 + 200 * i)));
            studio.ReloadScene();
        }
    }

    [Fact]
    public void A_sprite_that_keeps_its_opacity_apart_is_cut_by_it_and_a_late_atlas_is_picked_up()
    {
        using var studio = new Studio();
        var screen = studio.AddScreen();
        static Texture Halves(Color left, Color right) =>
            new(8, 1, [.. Enumerable.Range(0, 8).Select(x => (x < 4 ? left : right).Pack())]);
        // Both halves are red, so only the separate opacity texture can make the right half
        // vanish.
        var split = new Sprite(Halves(Red, Red)) { AlphaTexture = Halves(Color.White, Color.Black) };
        // The sprite has a place in an atlas but no texture yet. It is drawn once in that state,
        // and the second shot must find the atlas registered in between.
        var late = new Sprite(new Rect(4, 0, 4, 1));
        AddRect(screen, new(540, 200), new(800, 200), new SlicedFilledImage { sprite = split });
        AddRect(screen, new(540, 600), new(800, 200), new Image { Sprite = late });
        studio.Shoot();

        new SpriteAtlas(Halves(Green, Blue), late).Register();
        studio.Shoot();

        studio.Expect(Red, new Vector2(340, 200));
        studio.Expect(Color.Black, new Vector2(740, 200));
        studio.Expect(Blue, new Vector2(340, 600));
    }

    [Fact]
    public void A_crowd_takes_no_more_draw_calls_than_one_of_each_and_allocates_nothing()
    {
        using var studio = new Studio();
        var screen = studio.AddScreen();
        var sparks = new ParticleStyle { Sprite = new Sprite(Texture.White), Burst = 5 };
        void AddOneOfEach(float z)
        {
            // Gloss differs from square to square, so the crowd has to share draw calls across
            // different materials.
            var square = studio.AddSquare(new Vector3(0, 0, z), new Material { Gloss = z / 100 });
            square.SceneObject.Add(new ParticleEffect { Style = sparks, PlaysWhenEnabled = true });
            square.SceneObject.Add(new Trail { Seconds = 1 });
            studio.AddSign(new Vector3(1, 0, z), Green);
            studio.AddSquare(new Vector3(0, 0, -z), Unlit(Red, Blending.Transparent));
            AddRect(screen, new(540, z), new(500), new TextLabel { Text = $"Level {z}" });
        }

        AddOneOfEach(z: 10);
        studio.Shoot();
        int callsForOne = studio.Renderer.DrawCalls;
        for (int z = 11; z < 60; z++)
            AddOneOfEach(z);
        // Two shots go ahead of the measurement, so that one-time work for the larger crowd is
        // done before bytes are counted.
        studio.Shoot();
        studio.Shoot();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Draw is called alone because Shoot would also count the tick and the reading of the
        // picture.
        studio.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(callsForOne, studio.Renderer.DrawCalls);
    }
}
