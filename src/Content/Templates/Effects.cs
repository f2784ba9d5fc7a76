/*
 * Holds the recipes for the particle bursts and streams that the templates attach to their
 * objects. Fixed styles are built once, when the class is initialised, while Planks and Shatter
 * build a new one per call because the caller picks the colour. Private builders such as Flash,
 * Sparks and Debris fix a family's look and turn a top speed or size into a range. Burst styles
 * throw out a set number at once, and those with a Duration of Forever keep emitting at their
 * rate.
 */
using Content.Sprites;
using static Content.Models.Paint;

namespace Content.Templates;

/// <summary>The particle styles. The world is bright, so they are solid colour rather than added light.</summary>
internal static class Effects
{
    /// <summary>
    /// The Duration of styles that emit by rate with no end of their own.
    /// </summary>
    private const float Forever = float.PositiveInfinity;

    /// <summary>
    /// The curves must stay above the styles: static initialisers run from top to bottom, so a
    /// style placed higher would take a curve that is not set yet. Each maps a particle's life,
    /// from 0 to 1, to a factor on its size or alpha.
    /// </summary>
    private static readonly Curve Shrink = new((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// Starts at half size, so that even a flash of 0.13 seconds is visible at once, and peaks
    /// about 0.04 seconds in.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.5f), (0.3f, 1), (1, 0));
    private static readonly Curve Spread = new((0, 0.25f), (0.4f, 0.8f), (1, 1));
    private static readonly Curve FadeOut = new((0, 1), (0.45f, 0.9f), (1, 0));
    private static readonly Curve FadeInAndOut = new((0, 0), (0.3f, 1), (1, 0));

    public static ParticleStyle HitFlash { get; } = Flash(ParticleSprites.Flash, 1.2f, White, Gold.Lighter(0.5f));

    /// <summary>
    /// A cone of 180 throws the sparks all round, where the muzzle sprays keep to 25 to 45.
    /// </summary>
    public static ParticleStyle HitSparks { get; } = Sparks(count: 6, speed: 11, cone: 180, Gold, Orange, White);

    /// <summary>For each gun, the flash and what flies out of it.</summary>
    public static (ParticleStyle Flash, ParticleStyle Spray)[] Muzzles { get; } =
    [
        (Flash(ParticleSprites.Flash, 1.7f, Gold), Smoke(count: 2, size: 0.6f, speed: 3, White)),
        (Flash(ParticleSprites.Star, 2.6f, Cyan), Sparks(count: 3, speed: 20, cone: 25, Blue, Cyan)),
        (Flash(ParticleSprites.Flash, 2.6f, Color.Hex(0xB5F23C)), Sparks(count: 6, speed: 20, cone: 35, Gold, Green)),
        (Flash(ParticleSprites.Flash, 2.8f, Orange), Sparks(count: 5, speed: 24, cone: 25, Red, Gold)),
        (Flash(ParticleSprites.Ring, 2.3f, Cyan, Violet), Sparks(count: 5, speed: 18, cone: 45, Cyan, Pink)),
    ];

    /// <summary>
    /// Written out rather than made by Flash, because the ring must grow while it fades: from 5.4 *
    /// 0.25 = 1.35 at birth to the full 5.4 after half a second.
    /// </summary>
    public static ParticleStyle Shockwave { get; } = new()
    {
        Sprite = ParticleSprites.Ring,
        Burst = 1,
        Lifetime = 0.5f,
        Size = 5.4f,
        Colors = [Gold],
        SizeOverLife = Spread,
        AlphaOverLife = FadeOut,
        FollowsEmitter = true,
    };

    public static ParticleStyle Twinkles { get; } = Stars(count: 16, speed: 10, Cyan, Pink, Gold);

    public static ParticleStyle Catch { get; } = Stars(count: 6, speed: 9, White, Gold);

    public static ParticleStyle Bump { get; } = Stars(count: 16, speed: 16, Red, Gold, Orange);

    public static ParticleStyle MoneyTwinkles { get; } = Stars(count: 7, speed: 8, Gold, Gold.Lighter(0.4f));

    public static ParticleStyle Notes { get; } = Tumbling(ParticleSprites.Note, count: 4, size: 0.8f, speed: 7, White);

    public static ParticleStyle Splinters { get; } =
        Tumbling(ParticleSprites.Scrap, count: 3, size: 0.45f, speed: 9, Cream, Wood);

    /// <summary>
    /// As deep as it is wide and high, unlike the flat area of a gate's pane in Shatter.
    /// </summary>
    public static ParticleStyle BrokenBars { get; } = Debris(Slate, area: new Vector3(2.4f), size: 0.8f);

    public static ParticleStyle Dust { get; } = Smoke(count: 7, size: 1.5f, speed: 7, White, Cream);

    public static ParticleStyle EnemyHit { get; } = Stars(count: 4, speed: 9, Red, White);

    public static ParticleStyle Click { get; } = Flash(ParticleSprites.Ring, 1.8f, Gold);

    public static ParticleStyle Hearts { get; } = Tumbling(ParticleSprites.Heart, count: 1, size: 0.6f, speed: 4, Pink);

    /// <summary>
    /// Gain and Loss differ in direction as well as colour, so the sign of a gate can be read from
    /// either.
    /// </summary>
    public static ParticleStyle Gain { get; } = Arrows(Green.Lighter(0.7f), rising: true);

    public static ParticleStyle Loss { get; } = Arrows(Red.Lighter(0.6f), rising: false);

    /// <summary>
    /// Strong gravity pulls these down soon after they fly up, while the lava's bubbles, with 2
    /// instead of 18, drift.
    /// </summary>
    public static ParticleStyle SawSparks { get; } = Embers(rate: 14, speed: 6, area: new Vector3(1.6f, 0.2f, 0), gravity: 18);

    public static ParticleStyle LavaBubbles { get; } = Embers(rate: 10, speed: 3, area: new Vector3(3.2f, 5.5f, 0), gravity: 2);

    /// <summary>
    /// The burst opens the shower and the rate keeps it going: 130 + 70 * 3.4 comes to about 368
    /// pieces.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        Paper(burst: 130, rate: 70, area: new Vector3(7, 7, 1), cone: 55, speed: 21, seconds: 3.4f);

    /// <summary>
    /// With a rate of 0 the burst of 60 is all there is, and its last pieces are gone after a
    /// second.
    /// </summary>
    public static ParticleStyle Streamers { get; } =
        Paper(burst: 60, rate: 0, area: new Vector3(11, 2, 1), cone: 180, speed: 9, seconds: 1);

    /// <summary>The wreck of a stage's crates, as wide as the row was.</summary>
    public static ParticleStyle Planks(Color color) => Debris(color, area: new Vector3(8, 2, 1), size: 1.3f);

    /// <summary>What is left of a gate's pane.</summary>
    public static ParticleStyle Shatter(Color color) => Debris(color.Lighter(0.15f), area: new Vector3(3.5f, 3, 0), size: 0.65f);

    /// <summary>
    /// The size given is the largest piece; the smallest is half of it, so Planks at 1.3 gives 0.65
    /// to 1.3. Three shades of the one colour keep the pieces apart from each other.
    /// </summary>
    private static ParticleStyle Debris(Color color, Vector3 area, float size) => new()
    {
        Sprite = ParticleSprites.Scrap,
        Burst = 26,
        Area = area,
        Cone = 100,
        Speed = (5, 12),
        Lifetime = (0.45f, 0.8f),
        Size = (size / 2, size),
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = [color, color.Darker(0.2f), color.Lighter(0.3f)],
        Gravity = 16,
        SizeOverLife = Shrink,
    };

    /// <summary>
    /// The seconds serve twice, as the time of emission and as the longest life. A piece let go at
    /// the very end of the confetti's 3.4 seconds may therefore last until about 6.8. Alpha stays
    /// full for 85% of a life, so paper fades late instead of thinning out on the way.
    /// </summary>
    private static ParticleStyle Paper(int burst, float rate, Vector3 area, float cone, float speed, float seconds) => new()
    {
        Sprite = ParticleSprites.Scrap,
        Burst = burst,
        Rate = rate,
        Duration = seconds,
        Area = area,
        Cone = cone,
        Speed = (speed / 3, speed),
        Lifetime = (seconds * 0.7f, seconds),
        Size = (0.22f, 0.4f),
        Angle = (0, 360),
        Spin = (-280, 280),
        Colors = [Gold, Red, Blue, Green, Pink, Violet, Cyan],
        Gravity = 7,
        Drag = 2.4f,
        AlphaOverLife = new Curve((0, 1), (0.85f, 1), (1, 0)),
        Flutters = true,
    };

    /// <summary>
    /// One sprite at a random angle, so that repeated shots don't look alike. At a fire rate of 1
    /// the shots are 0.25 seconds apart, and a flash has gone after 0.13. It follows the emitter to
    /// stay on the muzzle of a running gun.
    /// </summary>
    private static ParticleStyle Flash(Sprite sprite, float size, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Lifetime = 0.13f,
        Size = size,
        Angle = (0, 360),
        Colors = colors,
        SizeOverLife = Pop,
        FollowsEmitter = true,
    };

    /// <summary>
    /// No angle or spin is set, as these are streaks stretched by their speed. Speeds run from 60%
    /// of the one given, so 20 yields 12 to 20, and the drag brakes them within their short life.
    /// </summary>
    private static ParticleStyle Sparks(int count, float speed, float cone, params Color[] colors) => new()
    {
        Sprite = ParticleSprites.Streak,
        Burst = count,
        Cone = cone,
        Speed = (speed * 0.6f, speed),
        Lifetime = (0.14f, 0.26f),
        Size = 0.5f,
        Colors = colors,
        Drag = 5,
        Stretch = 0.035f,
        SizeOverLife = Shrink,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Gravity is negative, so the puffs rise.
    /// </summary>
    private static ParticleStyle Smoke(int count, float size, float speed, params Color[] colors) => new()
    {
        Sprite = ParticleSprites.Puff,
        Burst = count,
        Speed = (speed * 0.5f, speed),
        Lifetime = (0.3f, 0.5f),
        Size = (size * 0.7f, size),
        Angle = (0, 360),
        Colors = colors,
        Gravity = -4,
        Drag = 4,
        SizeOverLife = Pop,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Sizes are the same for all callers, which choose just the number, the speed and the colours.
    /// </summary>
    private static ParticleStyle Stars(int count, float speed, params Color[] colors) => new()
    {
        Sprite = ParticleSprites.Star,
        Burst = count,
        Speed = (speed * 0.5f, speed),
        Lifetime = (0.35f, 0.6f),
        Size = (0.6f, 1.1f),
        Spin = (-200, 200),
        Colors = colors,
        Drag = 4,
        SizeOverLife = Pop,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The start angle stays within 40 degrees of upright, so that notes and hearts can be
    /// recognised before they spin away. Not following the emitter, they are left behind by one
    /// that moves.
    /// </summary>
    private static ParticleStyle Tumbling(Sprite sprite, int count, float size, float speed, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Speed = (speed * 0.6f, speed),
        Lifetime = (0.45f, 0.7f),
        Size = size,
        Angle = (-40, 40),
        Spin = (-240, 240),
        Colors = colors,
        Gravity = 5,
        Drag = 2,
        SizeOverLife = Shrink,
    };

    /// <summary>
    /// The sign of the speed sets the direction, and the chevron is turned by 180 degrees to point
    /// the same way. An arrow covers 1.7 * 1.4 = 2.38 in its life, which is why a gate starts its
    /// falling arrows high, at 3, and its rising ones at 0.4. With 3 a second, about four are in
    /// sight at a time.
    /// </summary>
    private static ParticleStyle Arrows(Color color, bool rising) => new()
    {
        Sprite = ParticleSprites.Chevron,
        Rate = 3,
        Duration = Forever,
        Area = new Vector3(3.2f, 0, 0.6f),
        Cone = 0,
        Speed = rising ? 1.7f : -1.7f,
        Lifetime = 1.4f,
        Size = (0.45f, 0.7f),
        Angle = rising ? 0 : 180,
        Colors = [color with { A = 0.8f }],
        AlphaOverLife = FadeInAndOut,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Never ends by itself. The number alive is roughly the rate times the mean life of 0.55
    /// seconds, so the saw's 14 a second keeps about eight in the air.
    /// </summary>
    private static ParticleStyle Embers(float rate, float speed, Vector3 area, float gravity) => new()
    {
        Sprite = ParticleSprites.Disc,
        Rate = rate,
        Duration = Forever,
        Area = area,
        Cone = 35,
        Speed = (speed * 0.6f, speed),
        Lifetime = (0.4f, 0.7f),
        Size = (0.16f, 0.34f),
        Colors = [Gold, Orange],
        Gravity = gravity,
        SizeOverLife = Shrink,
    };
}
