/*
 * Checks the relays that turn trigger, collision and particle contacts into events, and the list
 * that tracks visitors of one component type. Handlers append to `_story`, and most tests compare
 * it as a whole, so missing, extra and misplaced reports all fail. Visitors are moved by the
 * `Props` helpers, while the particle test lets a jet run by itself.
 */
using Core.Interaction.Relays;

namespace Tests.Runner.Interaction;

public sealed class RelayTests
{
    private readonly List<string> _story = [];

    /// <summary>
    /// An empty list lets any tag pass, and the comparison is case-sensitive, so "player" does not
    /// match "Player".
    /// </summary>
    [Theory]
    [InlineData("Player", new string[0], true)]
    [InlineData("Player", new[] { "Bullet", "Player" }, true)]
    [InlineData("player", new[] { "Player" }, false)]
    public void A_trigger_relay_reports_the_tags_it_lists_and_never_sees_the_others_again(string tag, string[] tags, bool passes)
    {
        using var test = TestWorld.With(scene => Listen(Props.Zone(scene.Add("Zone"), tags)));
        var visitor = test.Visitor(tag);

        test.PassThrough(visitor);

        Assert.Equal(passes ? ["Zone: Player came", "Zone: Player stays", "Zone: Player left"] : [], _story);
        // A refused visitor's collider is set to be ignored by the zone's, which is why it causes
        // no later contacts.
        Assert.Equal(!passes, test.Find<BoxCollider>().Ignores(visitor.Get<Collider>()));
    }

    [Fact]
    public void A_relay_gathers_the_active_colliders_below_it_once_and_switches_only_those()
    {
        BoxCollider own = new(), child = new(), dormant = new(), listed = new();
        var relay = new TriggerListener { autoPopulateColliders = true, colliders = [listed] };
        using var test = TestWorld.With(scene =>
        {
            var zone = scene.Add("Zone");
            zone.Add(relay);
            zone.Add(own);
            zone.AddChild("Child").Add(child);
            zone.AddChild("Dormant").Hidden().Add(dormant);
            zone.AddChild("Listed").Add(listed);
        });

        relay.SetActive(false);

        // Colliders set by hand come first and are not added twice, although "Listed" is also
        // below the zone. The dormant one is skipped because its object is inactive.
        Assert.Equal([listed, own, child], relay.colliders);
        // The relay is itself a component, so it must have been switched off along with its three
        // colliders.
        Assert.Equal([dormant], test.Scene.FindAll<Component>(includeInactive: true).Where(component => component.Enabled));
    }

    [Fact]
    public void An_extended_relay_tells_of_staying_only_through_its_own_event()
    {
        using var test = TestWorld.With(scene => Listen(Props.Zone<TriggerListenerExtended>(scene.Add("Zone"))));
        // `Listen` takes the base type and so subscribes to the base `OnStay`. Here the variable
        // has the derived type, whose event of the same name is a separate one, and only that one
        // fires.
        test.Find<TriggerListenerExtended>().OnStay += (_, _) => _story.Add("own stay");

        test.PassThrough(test.Visitor());

        Assert.Equal(["Zone: Player came", "own stay", "Zone: Player left"], _story);
    }

    [Fact]
    public void A_collision_relay_reports_listed_tags_and_stops_colliding_with_the_others()
    {
        var relay = new CollisionListener { _whiteList = ["Player"] };
        relay.OnEnter += (_, collision) => _story.Add($"{collision.Other.SceneObject} came");
        relay.OnStay += (_, _) => _story.Add("stays");
        relay.OnExit += (_, _) => _story.Add("left");
        using var test =
            TestWorld.With(scene => scene.Add("Wall").Add(relay).SceneObject.Add(new BoxCollider { IsTrigger = false }));
        var stranger = test.Visitor("Bullet");

        // The first touch by an unlisted tag is not reported; it only makes the two colliders
        // ignore each other.
        test.PassThrough(stranger);
        test.PassThrough(test.Visitor());

        Assert.Equal(["Player came", "stays", "left"], _story);
        Assert.True(relay.Get<Collider>().Ignores(stranger.Get<Collider>()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Particles_that_report_contacts_cross_a_trigger_and_end_on_a_thin_wall(bool reports, bool followEmitter)
    {
        // Two units a tick: no particle ever stands inside the zone at z = 3 or the wall at z = 7.
        var style = new ParticleStyle
        {
            Sprite = null!,
            Burst = 3,
            Cone = 0,
            Speed = 120,
            Size = 0.1f,
            FollowsEmitter = followEmitter,
        };
        var jet = new ParticleEffect { Style = style, PlaysWhenEnabled = true, ReportsContacts = reports };
        using var test = TestWorld.With(scene =>
        {
            // Jet, zone and wall all stand at x = 5, so particles that are kept relative to the
            // emitter miss both unless their positions are turned into world space.
            scene.Add("Jet").Add(jet).Transform.Position = new Vector3(5, 0, 0);
            // The box spans z 2.2 to 3.2, between particle stops at 2 and 4, so the contact has to
            // be found along the path. The tag list does not hold particles back.
            var zone = Props.Zone<TriggerListenerExtended>(scene.Add("Zone"), "Player");
            zone.Transform.Position = new Vector3(5, 0, 2.7f);
            zone.OnParticle += sender => _story.Add(sender.Name);

            var wall = scene.Add("Wall");
            wall.Transform.Position = new Vector3(5, 0, 6.7f);
            wall.Add(new BoxCollider { IsTrigger = false, Size = new Vector3(1, 1, 0.01f) });
            wall.Add<CollisionListener>().OnParticle += sender => _story.Add(sender.Name);
        });

        test.RunFor(0.5f);

        // Three particles fly together, yet each relay reports once.
        Assert.Equal(reports ? ["Zone", "Wall"] : [], _story);
        // Reporting particles end on the wall; the others fly through it and are all still alive
        // after half a second.
        Assert.Equal(reports ? 0 : 3, jet.Particles.Length);
    }

    [Fact]
    public void An_interaction_list_holds_each_visitor_of_its_type_once()
    {
        using var test = TestWorld.With(scene =>
        {
            var zone = scene.Add("Zone");
            zone.Add(new GuestList { triggerListener = Props.Zone(zone), Story = _story });
        });
        var guest = test.Visitor();
        guest.Add<Guest>();
        // A second collider on the same guest, so the zone is touched twice at once while the list
        // may count the guest only once.
        guest.Add<SphereCollider>();

        test.PassThrough(test.Visitor("Stranger"));
        test.PassThrough(guest);

        // The list is updated before the enter and exit hooks run, so the count already includes
        // or lacks the guest. The stranger has no `Guest` component and leaves no trace.
        Assert.Equal(["1 inside", "Player came", "0 inside", "Player left"], _story);
    }

    private void Listen(TriggerListener relay)
    {
        relay.OnEnter += (sender, other) => _story.Add($"{sender}: {other.SceneObject} came");
        relay.OnStay += (sender, other) => _story.Add($"{sender}: {other.SceneObject} stays");
        relay.OnExit += (sender, other) => _story.Add($"{sender}: {other.SceneObject} left");
    }

    private sealed class Guest : Component;

    /// <summary>
    /// Writes the count and the visitor's name at each hook, which makes the order of list changes
    /// and reports visible.
    /// </summary>
    private sealed class GuestList : InteractionList<Guest>
    {
        public List<string> Story = [];

        protected override void ListUpdated() => Story.Add($"{interactions.Count} inside");

        protected override void OnEnter(Guest interaction) => Story.Add($"{interaction.SceneObject} came");

        protected override void OnExit(Guest interaction) => Story.Add($"{interaction.SceneObject} left");
    }
}
