/*
 * Checks when objects and their components are injected, created, switched and destroyed. Unplaced
 * builds objects outside the scene whose Witness components write into the shared _story. Adding
 * such an object to the scene or under a living parent brings it to life, and AssertStory compares
 * the lines and clears them for the next step. The order of the lines is the point of most tests
 * here, with parents injected first but children created first.
 */
namespace Tests.Engine.Scenes;

public sealed class ObjectLifeTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();
    private readonly List<string> _story = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tree_is_injected_whole_and_then_created_children_first_and_sleepers_when_they_wake()
    {
        var root = Unplaced("Root");
        root.AddChild(Unplaced("Child"));
        var sleeper = root.AddChild(Unplaced("Sleeper"));
        sleeper.SetActive(false);
        // Nothing has been heard yet, because the tree does not belong to a scene.
        AssertStory();

        _test.Scene.Add(root);
        AssertStory(
            "Root: injected", "Child: injected", "Sleeper: injected", "Child: created", "Child: enabled", "Root: created",
            "Root: enabled");

        // The sleeper was injected with the rest of the tree, so waking adds creation and enabling
        // but no second injection.
        sleeper.SetActive(true);
        AssertStory("Sleeper: created", "Sleeper: enabled");
    }

    [Fact]
    public void Switches_call_their_hooks_at_once_and_only_for_a_real_change()
    {
        var root = _test.Scene.Add("Root");
        var witness = root.AddChild(Unplaced("A")).Get<Witness>();
        _test.Tick();
        _story.Clear();

        root.SetActive(false);
        AssertStory("A: disabled");

        // The object is already inactive, so this is no real change and calls nothing. Activating
        // the root afterwards stays silent too, since the component itself is now off.
        witness.Enabled = false;
        root.SetActive(true);
        _test.Tick();
        AssertStory();

        witness.Enabled = true;
        witness.Enabled = true;
        _test.Tick();
        AssertStory("A: enabled", "A: physics", "A: frame", "A: after");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_takes_the_tree_once()
    {
        var root = _test.Scene.Add(Unplaced("Root"));
        var child = root.AddChild(Unplaced("Child"));
        _story.Clear();

        root.Destroy();
        // The child is doomed twice, by its parent and by itself, but must hear of its end once.
        child.Destroy();
        Assert.True(root.IsAlive);
        _test.Tick();

        // Both still get the rest of their tick, so "after" comes before the end. The last six
        // lines leave out what the tick wrote earlier.
        Assert.Equal(
            ["Root: after", "Child: after", "Child: disabled", "Child: destroyed", "Root: disabled", "Root: destroyed"],
            _story[^6..]);
        Assert.False(root.IsAlive || child.IsAlive || child.Transform.IsAlive || child.Get<Witness>().IsAlive);
        Assert.Empty(_test.Scene.Roots);
    }

    [Theory]
    [InlineData(0.02f, 25)]
    [InlineData(1f / 60, 30)]
    public void A_delayed_destruction_comes_in_the_tick_that_fills_the_delay(float frame, int frames)
    {
        var victim = SceneObject.Create("Victim");
        victim.Destroy(0.5f);

        // Both cases add up to 0.5, as 25 * 0.02 and 30 / 60. Such sums are inexact in floating
        // point, and the rounding must not cost a frame more or less. The cap of 100 ends the loop
        // if the victim never dies.
        int waited = 0;
        for (; victim.IsAlive && waited < 100; waited++)
            _test.World.Tick(frame);

        Assert.Equal(frames, waited);
    }

    [Fact]
    public void Nothing_comes_to_life_on_or_under_a_destroyed_object()
    {
        var corpse = SceneObject.Create("Corpse");
        corpse.DestroyNow();

        // Three ways lead to a dead object: adding a component, spawning under it, and spawning
        // through the container. None may call a hook, not even after a tick.
        var added = corpse.Add<Witness>();
        var spawned = Unplaced("A").Spawn(corpse.Transform).Get<Witness>();
        var injected = _test.Scene.Container.Spawn(Unplaced("B"), corpse.Transform).Get<Witness>();
        _test.Tick();

        Assert.All([added, spawned, injected], witness => Assert.Empty(witness.Story));
    }

    [Fact]
    public void What_is_added_during_injection_is_injected_before_anything_is_created()
    {
        var root = Unplaced("Root");
        // The child joins while its parent is being injected, so injection has to pick it up
        // before creation begins.
        root.Get<Witness>().On("injected", () => root.AddChild(Unplaced("Late")));

        _test.Scene.Add(root);

        AssertStory("Root: injected", "Late: injected", "Late: created", "Late: enabled", "Root: created", "Root: enabled");
    }

    [Fact]
    public void An_object_may_hide_or_move_itself_when_created_without_costing_its_siblings_their_turn()
    {
        var root = new SceneObject("Root");
        var (hider, mover, last) =
            (root.AddChild(Unplaced("Hider")), root.AddChild(Unplaced("Mover")), root.AddChild(Unplaced("Last")));
        // Hiding comes between creation and enabling, so Hider gets no "enabled" line, while Mover
        // gets one from its new place.
        hider.Get<Witness>().On("created", () => hider.SetActive(false));
        mover.Get<Witness>().On("created", () => mover.Transform.SetParent(null));

        _test.Scene.Add(root);

        // The first three lines are the injections. Mover leaves the list of children while it is
        // being walked, which would skip Last if the walk went by position alone.
        Assert.Equal(["Hider: created", "Mover: created", "Mover: enabled", "Last: created", "Last: enabled"], _story[3..]);
        Assert.Equal([root, mover], _test.Scene.Roots);
        Assert.Same(last.Transform, root.Transform.Child(1));
    }

    private SceneObject Unplaced(string name) => new SceneObject(name).Add(new Witness { Story = _story }).SceneObject;

    private void AssertStory(params string[] lines)
    {
        Assert.Equal(lines, _story);
        _story.Clear();
    }
}
