/*
 * Checks what a spawned copy takes from its original: the tree, the members marked as settings and
 * references turned towards the copy, but no running state. It also checks that a renderer's own
 * material stays its own, whether the renderer was copied or shares an array with another. Mount,
 * Weapon and Turret exist to offer the copier different kinds of members.
 */
namespace Tests.Engine.Scenes;

public sealed class CopyTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_copy_has_the_tree_and_its_settings_and_fresh_state()
    {
        var original = SceneObject.Create("Turret");
        original.Tag = "Enemy";
        original.Transform.LocalPosition = new Vector3(1, 2, 3);
        original.AddChild("Muzzle").SetActive(false);
        // Range and Enabled have to come across, while ShotsFired is no setting and starts at 0
        // again.
        original.Add(new Turret { Range = 9, ShotsFired = 4, Enabled = false });

        var copy = original.Spawn();

        var turret = copy.Get<Turret>();
        Assert.Equal(("Turret", "Enemy", new Vector3(1, 2, 3)), (copy.Name, copy.Tag, copy.Transform.Position));
        Assert.Equal((9, 0, false), (turret.Range, turret.ShotsFired, turret.Enabled));
        Assert.False(copy.Transform.Descendant("Muzzle").SceneObject.IsActiveSelf);
    }

    [Fact]
    public void References_into_the_tree_follow_the_copy_however_they_are_held_and_the_rest_is_shared()
    {
        var outsider = SceneObject.Create("Outsider").Transform;
        var paint = new Material();
        // The same muzzle is held by an array, an object in a list, a tuple and a read-only list,
        // and each has to be followed. The outsider and the paint are not part of the tree and
        // stay shared.
        var template = new Template(() =>
        {
            var root = new SceneObject("Turret");
            var muzzle = root.AddChild("Muzzle").Transform;
            root.Add(new Turret
            {
                Paint = paint,
                Targets = [muzzle, outsider],
                Mounts = [new Mount { Place = muzzle }],
                Sight = (muzzle, 2),
                Route = [muzzle],
            });
            return root;
        });

        var turret = template.Spawn().Get<Turret>();

        var own = turret.Transform.Child(0);
        Assert.Equal([own, outsider], turret.Targets);
        Assert.Equal([own, own, own], [turret.Mounts[0].Place, turret.Sight.Place, turret.Route[0]]);
        Assert.Same(paint, turret.Paint);
        // Mount is a class, so redirecting it in place would also have turned the template's
        // muzzle into the copy's.
        Assert.Same(template.Root.Transform.Child(0), template.Root.Get<Turret>().Mounts[0].Place);
        Assert.False(template.Root.Get<Turret>().IsRunning);
    }

    [Fact]
    public void Changing_one_renderers_own_material_leaves_everybody_elses_alone()
    {
        var shared = new Material();
        var original = SceneObject.Create("Gate").Add(new MeshRenderer { SharedMaterials = [shared] });
        // The first use of OwnMaterial gives the renderer a material apart from the shared one,
        // which therefore keeps its 0.
        original.OwnMaterial.SetNumber("heat", 1);
        var copy = original.SceneObject.Spawn().Get<MeshRenderer>();

        // If the copy had kept the original's own material, the original would now read 2 as well.
        copy.OwnMaterial.SetNumber("heat", 2);

        Assert.Equal(
            [0, 1, 2], new[] { shared, original.OwnMaterial, copy.OwnMaterial }.Select(material => material.GetNumber("heat")));
    }

    [Fact]
    public void Taking_or_setting_an_own_material_leaves_a_renderer_that_shares_the_array_alone()
    {
        var (shared, paint) = (new Material(), new Material());
        // Both renderers get this very array, so putting a new material straight into it would
        // show in the twin and in the authored array.
        Material[] authored = [shared, shared];
        var gate = SceneObject.Create("Gate").Add(new MeshRenderer { SharedMaterials = authored });
        var twin = SceneObject.Create("Twin gate").Add(new MeshRenderer { SharedMaterials = authored });

        gate.OwnMaterial.SetNumber("heat", 1);
        twin.OwnMaterial = paint;

        Assert.Equal([shared, shared], authored);
        // The own material takes the first slot. The second still holds the shared one, although
        // both began with the same material.
        Assert.Equal([paint, shared], twin.SharedMaterials);
        Assert.Equal((1, 0), (gate.OwnMaterial.GetNumber("heat"), gate.SharedMaterials[1].GetNumber("heat")));
    }

    private sealed class Mount
    {
        /// <summary>
        /// It carries no Setting mark, yet a copied turret needs its own Mount with this reference
        /// redirected.
        /// </summary>
        public Transform? Place;
    }

    private abstract class Weapon : Component
    {
        /// <summary>
        /// Declared in the base class and init-only, so copying has to look beyond Turret's own
        /// members and set it after construction.
        /// </summary>
        [Setting] public int Range { get; init; }
    }

    private sealed class Turret : Weapon
    {
        [Setting] public Material? Paint;
        [Setting] public Transform[] Targets = [];
        [Setting] public List<Mount> Mounts = [];
        [Setting] public (Transform? Place, float Zoom) Sight;
        [Setting] public IReadOnlyList<Transform> Route = [];

        public int ShotsFired;
    }
}
