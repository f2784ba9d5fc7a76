/*
 * Checks how interactable objects and groups react when visitors touch their triggers. `Witness`
 * overrides the hooks and writes each call to `_story`, so the tests compare both the calls and
 * their order. The `Props` helpers move a visitor in and out, and contacts are noticed on the
 * ticks they run.
 */
using Core.Interaction.Interactables;

namespace Tests.Runner.Interaction;

public sealed class InteractableTests
{
    private readonly List<string> _story = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_shot_object_switches_off_before_it_reacts_and_can_be_armed_again(bool hides)
    {
        using var test = TestWorld.With(scene => AddWitness(scene.Add("Coin")).hideAfterDisabled = hides);
        var coin = test.Find<Witness>();
        var (first, second) = (test.Visitor("First"), test.Visitor("Second"));
        // Drops the lines written while the scene came to life.
        _story.Clear();

        // Placed without a tick, so both visitors touch the coin in the same tick and only one of
        // them may be served.
        first.Transform.Position = Vector3.Zero;
        test.PassThrough(second);
        test.Leave(first);
        // The switch-off hook runs twice, and both runs come before the contact is told.
        Assert.Equal(["off", "off", "Coin met First"], _story);
        Assert.Equal(!hides, coin.SceneObject.IsActive);

        _story.Clear();
        // The first visitor has already left, so only the second can use the coin once it is armed
        // again.
        coin.SetActive(true);
        test.PassThrough(second);
        Assert.Equal(["on", "on", "off", "off", "Coin met Second"], _story);
    }

    [Fact]
    public void A_lasting_object_follows_every_contact_while_its_trigger_is_on()
    {
        using var test = TestWorld.With(scene => AddWitness(scene.Add("Gate")).disableAfterInteracted = false);
        var player = test.Visitor();

        test.PassThrough(player);
        test.Find<Witness>().SetActiveTrigger(false);
        test.PassThrough(player);
        test.Find<Witness>().SetActiveTrigger(true);
        test.Enter(player);

        // The pass made while the trigger was off leaves no line at all. The last visitor is still
        // inside, so its contact has no "exit".
        Assert.Equal(["on", "Gate met Player", "stay", "exit", "Gate met Player"], _story);
    }

    /// <summary>
    /// At 2.6 the right child is 0.6 away and the left one 4.6. At 0 both are 2 away and the
    /// earlier entry in the list wins.
    /// </summary>
    [Theory]
    [InlineData(2.6f, "Right")]
    [InlineData(-2, "Left")]
    [InlineData(0, "Right")] // as near as the left one, but listed first
    public void A_nearby_group_gives_its_one_contact_to_the_nearest_child(float x, string chosen)
    {
        using var test = TestWorld.With(scene =>
        {
            var row = scene.Add("Row");
            var group = row.Add(new InteractableGroupNearby { triggerListener = new() { colliders = [row.Add<BoxCollider>()] } });
            row.Add(group.triggerListener);
            // Reaches from -4 to 4, so the group's own trigger covers every position the visitor
            // takes.
            row.Get<BoxCollider>().Size = new Vector3(8, 1, 1);
            AddWitness(row.AddChild("Left")).Transform.Position = new Vector3(-2, 0, 0);
            // At x = 0 this one is nearest, only 1 away, but it is no direct child of the row and
            // must not be chosen.
            AddWitness(row.AddChild("Scenery").AddChild("Grandchild")).Transform.Position = new Vector3(0, 1, 0);
            group.interactables.Add(AddWitness(row.AddChild("Right")));
            group.interactables[0].Transform.Position = new Vector3(2, 0, 0);
        });
        var player = test.Visitor();

        test.PassThrough(player, new Vector3(x, 0, 0));
        // The mirrored pass must add nothing, although it favours the other side.
        test.PassThrough(player, new Vector3(-x, 0, 0));

        Assert.Equal([$"{chosen} met Player"], _story.Where(line => line.Contains("met")));
        // The right child is both listed by hand and a child of the row, yet it counts once.
        Assert.Equal(2, test.Find<InteractableGroup>().interactables.Count);
    }

    [Fact]
    public void An_empty_group_is_used_up_quietly()
    {
        using var test = TestWorld.With(scene =>
        {
            var row = scene.Add("Row");
            row.Add(new InteractableGroupNearby { triggerListener = Props.Zone(row) });
        });

        test.Enter(test.Visitor());

        // The contact switches the trigger off even with no child to hand it to.
        Assert.False(test.Find<BoxCollider>().Enabled);
    }

    private Witness AddWitness(SceneObject owner) =>
        owner.Add(new Witness { triggerListener = Props.Zone(owner), Story = _story });

    private sealed class Witness : Interactable
    {
        public List<string> Story = [];

        protected override void OnEnabled() => Story.Add("on");

        protected override void OnDisabled() => Story.Add("off");

        protected override void OnInteracted(Interactable sender, Collider other) =>
            Story.Add($"{sender.SceneObject.Name} met {other.SceneObject.Name}");

        protected override void OnInteractionStay(Interactable sender, Collider other) => Story.Add("stay");

        protected override void OnInteractionExit(Interactable sender, Collider other) => Story.Add("exit");
    }
}
