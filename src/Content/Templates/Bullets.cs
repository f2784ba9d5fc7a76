using Content.Models;
using Game.Firing;
using Game.NumberBullets;

namespace Content.Templates;

internal static class Bullets
{
    public const float Speed = 25;

    private const float Radius = 0.3f;
    private const float NumberSpeed = 26;
    private const float NumberSeconds = 3.5f;

    /// <summary>About as wide as the gun is when it lies across the road, so that a split's outer two are caught too.</summary>
    private const float CatchWidth = 3.6f;

    /// <summary>What the gun fires.</summary>
    public static Template Shot { get; } = new(() =>
    {
        var shot = new SceneObject("Bullet") { Tag = Tags.Bullet }.With(new RigidBody())
            .With(new SphereCollider { Radius = Radius });
        var models = AddEraModels(shot);
        for (int era = 0; era < models.Count; era++)
        {
            models[era].Add(new Trail { Width = 0.55f + era * 0.08f, Color = BulletModels.Eras[era].Trail });
            models[era].Get<MeshRenderer>().CastsShadow = true;
        }

        return shot.With(new Bullet { ForwardSpeed = Speed, Bullets = models, HitParticle = Hit });
    });

    /// <summary>What bounces inside a machine's globe.</summary>
    public static Template Captive { get; } = new(() =>
    {
        var captive = new SceneObject("Captive bullet");
        AddEraModels(captive);
        return captive;
    });

    /// <summary>What a machine fires. It flies towards the camera, so its number is on its front.</summary>
    public static Template Number { get; } = new(() =>
    {
        var root = new SceneObject("Number bullet").With(new RigidBody());
        var coin = root.AddChild(new SceneObject("Coin") { Tag = Tags.NumberBullet }).Turned(15, 180, 0)
            .Showing(BulletModels.Number).With(new SphereCollider { Radius = Radius });
        var number = coin.Add(new NumberBullet
        {
            LevelText = coin.AddText(new Vector3(0, 0, -0.3f), size: 1.05f, width: 1.7f),
            ForwardSpeed = NumberSpeed,
            Timer = NumberSeconds,
        });

        root.AddChild("Catch").With(new BoxCollider { Size = new Vector3(CatchWidth, 2, 1) })
            .AddOneShot(new NumberPlayerHolder { NumberBullet = number });
        return root;
    });

    private static Template Hit => field ??= new Template(() =>
    {
        var hit = new SceneObject("Hit");
        hit.Add(new ParticleEffect { Style = Effects.HitSparks, PlaysWhenEnabled = true, Ending = ParticleEnding.Destroy });

        // Bullets fly at the height of the numbers, which the flash must not hide.
        hit.AddEffect(Effects.HitFlash, y: -0.75f).PlaysWhenEnabled = true;
        return hit;
    });

    private static List<SceneObject> AddEraModels(SceneObject parent) =>
        [.. BulletModels.Eras.Select(era => parent.AddChild("Era").ShowingPlain(era.Mesh, Finishes.Plastic).Hidden())];
}
