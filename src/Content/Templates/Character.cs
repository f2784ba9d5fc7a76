/*
 * Builds the player's object tree and wires its controllers together. Create lays down a physics
 * root, a body that the character animator sits on, and a hand deep inside it. AddGun then fills
 * the hand with the gun models, their effects and the fire controller, which comes back to Create
 * to receive the labels and a place in the player controller. The caller gets the player
 * controller, not the root object.
 */
using Content.Models;
using Content.Templates.Acting;
using Game.Character;
using Game.Evolution;
using Game.Firing;

namespace Content.Templates;

/// <summary>The gun in its glove.</summary>
internal static class Character
{
    public const float RunSpeed = 7;
    public const float FinishSpeed = 9;
    public const float Width = 1.1f;

    private const float HoverHeight = 0.35f;
    /// <summary>
    /// Added at the body and taken off again at the arm, so it moves the pivot without moving the
    /// hand. At rest the hand is 0.35 + 1.2 - 1.2 + 0.7 = 1.05 up.
    /// </summary>
    private const float BodyHeight = 1.2f;

    /// <summary>The labels show the gun's fire rate, range and damage.</summary>
    public static PlayerController Create(EvolveSO eras, TextLabel fireRate, TextLabel range, TextLabel damage)
    {
        var root = new SceneObject("Character") { Tag = Tags.Player }.At(0, HoverHeight, 0)
            .With(new RigidBody())
            .With(new BoxCollider { Size = new Vector3(Width, 2, 2), Centre = new Vector3(0, 1, -0.3f) });

        // The body turns about its own middle, while the hand's pose is the one that the mid-level phase returns it to.
        var body = root.AddChild("Body").At(0, BodyHeight, 0);
        // The clips move the child named Clips.Model, so the arm must hang below it to somersault
        // or dive with the body.
        var hand = body.AddChild(Clips.Model).AddChild("Arm").At(0, -BodyHeight, 0).AddChild("Hand").At(0, 0.7f, -1.829f);

        var fire = AddGun(hand, eras);
        (fire._fireRateValue, fire._rangeValue, fire._damageValue) = (fireRate, range, damage);

        // The initialiser runs before the outer Add, so the movement controller is on the root
        // before the player controller.
        var player = root.Add(new PlayerController
        {
            MovementController = root.Add(new PlayerMovementController
            {
                baseSpeed = RunSpeed,
                levelEndSpeed = FinishSpeed,
                _targetSide = root.Transform,
            }),
            FireController = fire,
            Hand = hand.Transform,
            Confetti = root.AddChild("Confetti").At(0, 1.5f, -1.5f).Turned(-90, 0, 0)
                .Add(new ParticleEffect { Style = Effects.Confetti }),
        });
        root.Add(new BumpActing { Stars = root.AddEffect(Effects.Bump, y: 3.2f, z: 0.5f) });
        root.Add(new CharacterActing
        {
            Animator = body.Add(new Animator { Graph = Clips.Character }),
            Arm = hand.Transform.Parent!,
            Crash = root.AddEffect(Effects.Dust, z: 1),
        });
        return player;
    }

    private static FireController AddGun(SceneObject hand, EvolveSO eras)
    {
        var gun = hand.AddChild("Gun");
        var model = gun.AddChild(Clips.Model).Showing(GunModels.Glove);
        // Same order as GunModels.Rows, all hidden until the first is switched on as the starting
        // gun.
        var guns = GunModels.Rows.Select(row => model.AddChild("Gun model").ShowingMorph(row.Mesh).Hidden()).ToList();
        guns[0].SetActive(true);

        var change = gun.AddEffect(Effects.Shockwave, y: GunModels.BarrelHeight + 0.6f, z: 1.4f);
        change.SceneObject.AddEffect(Effects.Twinkles);
        hand.Add(new EvolveSystem
        {
            EvolveSO = eras,
            Guns = guns,
            GunChangeParticle = change,
            ShootParticles = [.. GunModels.Rows.Zip(Effects.Muzzles, (row, muzzle) =>
            {
                // Zip pairs by position and stops at the shorter list, so a new gun row needs its
                // own entry in Effects.Muzzles.
                var flash = model.AddEffect(muzzle.Flash, y: GunModels.BarrelHeight, z: row.Muzzle + 0.4f);
                flash.SceneObject.AddEffect(muzzle.Spray);
                return flash;
            })],
        });

        hand.Add(new CatchActing { Twinkle = gun.AddEffect(Effects.Catch, y: GunModels.BarrelHeight + 0.5f, z: 1.4f) });

        // Not beside the animator: its "Shoot" reaches every method of that name there, and each shot would be fired twice.
        var fire = hand.Add(new FireController
        {
            fireRate = 1,
            FirerateMinValue = 0.5f,
            range = 0.8f,
            _animator = gun.Add(new Animator { Graph = Clips.Gun }),
            spawnTarget = gun.AddChild("Muzzle").At(0, GunModels.BarrelHeight, GunModels.Rows[0].Muzzle).Transform,
        });
        // Sits beside the gun's animator, where "Shoot" arrives, and holds the controller that
        // lives on the hand.
        gun.Add(new FireControllerHolder { _fireController = fire });
        return fire;
    }
}
