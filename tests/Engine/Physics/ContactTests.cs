/*
 * Checks which colliders meet, who is told and in what order, and where the shapes' outlines lie.
 * Most scenes are built by Standing and Moving, which differ in the rigid body and share Place.
 * Place gives an object an Ear, which writes what it hears into _story, and a box collider.
 * Contacts are worked out during a tick, so a test moves or switches things, ticks, and then
 * compares the story.
 */
namespace Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();
    private readonly List<string> _story = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Both_sides_hear_a_contact_begin_last_and_end()
    {
        var bullet = Moving("Bullet", z: -1.4f);
        Standing("Gate");

        // The boxes reach half a unit each way, so they touch while the centres are less than 1
        // apart. The steps are therefore outside, entered at -0.9, stayed at 0.5, left at 1.4, and
        // then silence at 2.
        foreach (float z in new[] { -1.4f, -0.9f, 0.5f, 1.4f, 2 })
        {
            bullet.Transform.Position = new Vector3(0, 0, z);
            _test.Tick();
        }

        Assert.Equal(
            [
                "Gate entered Bullet", "Bullet entered Gate", "Gate stayed Bullet", "Bullet stayed Gate",
                "Gate left Bullet", "Bullet left Gate",
            ],
            _story);
    }

    [Fact]
    public void Contacts_need_a_body_which_hears_for_the_colliders_below_it_and_never_touches_itself()
    {
        // Wall and Gate overlap each other from the start but have no body, so they stay silent.
        Standing("Wall", z: 10);
        Standing("Gate", z: 10);
        var runner = Moving("Runner");
        // Shield overlaps Runner's own box, which must not count as a contact because both belong
        // to the same body. It has no Ear, so what it touches can be heard only by Runner.
        var shield = runner.SceneObject.AddChild("Shield").Add<BoxCollider>();
        _test.Tick();
        Assert.Empty(_story);

        // Moving the centre shifts the collider alone, while Runner stays at the origin. The
        // others name the collider Shield, but the lines on its side come from Runner.
        shield.Centre = new Vector3(0, 0, 10);
        _test.Tick();

        Assert.Equal(["Wall entered Shield", "Runner entered Wall", "Gate entered Shield", "Runner entered Gate"], _story);
    }

    [Fact]
    public void Two_solid_colliders_collide_instead()
    {
        // Place leaves its colliders as triggers. With both made solid, the collision hook is
        // called and the trigger hooks are not.
        Moving("Ball").IsTrigger = false;
        Moving("Pin").IsTrigger = false;

        _test.Tick();

        Assert.Equal(["Pin hit Ball", "Ball hit Pin"], _story);
    }

    [Fact]
    public void A_bullet_between_two_gates_is_spent_once_even_if_it_is_fired_again_at_once()
    {
        var bullet = Moving("Bullet");
        foreach (string name in new[] { "Left", "Right" })
        {
            // The first gate to hear the bullet switches it off, moves it far away and switches it
            // on again. Right had touched it in the same tick but must not be told, nor may the
            // bullet hear of Left, although it is active again by then.
            Standing(name).Get<Ear>().Entered = other =>
            {
                other.SceneObject.SetActive(false);
                other.Transform.Position = new Vector3(0, 0, -20);
                other.SceneObject.SetActive(true);
            };
        }

        _test.Tick(3);

        Assert.Equal(["Left entered Bullet"], _story);
        Assert.True(bullet.IsRunning);
    }

    [Fact]
    public void A_collider_that_was_off_meets_its_neighbours_anew_except_those_it_ignores()
    {
        var bullet = Moving("Bullet");
        Standing("Gate");
        // Fence stands in the same place as Gate, so its absence from the story, before and after
        // the switch, is due to Ignore.
        Standing("Fence").Ignore(bullet);
        _test.Tick();

        // Switching off ends the contact without a "left" line, and switching on makes it begin
        // again with "entered" and not "stayed".
        bullet.Enabled = false;
        _test.Tick();
        bullet.Enabled = true;
        _test.Tick();

        Assert.Equal(["Gate entered Bullet", "Bullet entered Gate", "Gate entered Bullet", "Bullet entered Gate"], _story);
    }

    [Fact]
    public void A_listener_that_removes_itself_does_not_deafen_the_next()
    {
        Moving("Bullet");
        var gate = Standing("Gate").SceneObject;
        var (first, second) = (gate.Add<Witness>(), gate.Add<Witness>());
        // The first listener leaves the object while its components are being told, which would
        // make a plain walk over that list skip the second.
        first.On("entered", first.DestroyNow);

        _test.Tick();

        Assert.Equal(1, second.Times("entered"));
    }

    [Fact]
    public void A_body_that_has_lost_its_position_does_not_end_everybody_elses_contacts()
    {
        // Comparisons of order with NaN are false, so one such position could upset a sort or an
        // overlap search that the other colliders share.
        Moving("Stray", z: float.NaN);
        Moving("Bullet");
        Standing("Gate");

        _test.Tick();

        Assert.Equal(["Gate entered Bullet", "Bullet entered Gate"], _story);
    }

    /// <summary>
    /// They approach along a diagonal, where the boxes around round and turned shapes meet well before the shapes do.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 0.7071f)]
    [InlineData("sphere", "box", 0.8536f)]
    [InlineData("box", "sphere", 0.8536f)]
    [InlineData("box", "turned box", 0.8536f)]
    [InlineData("capsule", "sphere", 0.9114f)]
    [InlineData("capsule", "box", 1)]
    [InlineData("capsule", "lying capsule", 1.2071f)]
    [InlineData("box", "doubled box", 1.5f)]
    public void Shapes_touch_up_to_their_true_outlines(string moving, string standing, float limitAlongDiagonal)
    {
        // Only the moving shape gets a body, which is enough for a contact, and its Witness counts
        // the entries.
        var seeker = Shape(moving);
        var witness = seeker.Add<Witness>();
        Shape(standing, hasBody: false);

        // The limit is a coordinate, so the distance is the limit times the root of 2. Two spheres
        // of radius 0.5 touch at distance 1, which gives 0.7071. A sphere meets a box's corner at
        // 0.7071 + 0.5 = 1.2071, which gives 0.8536. The hundredth on either side allows for
        // rounding.
        seeker.Transform.Position = new Vector3(1, 1, 0) * (limitAlongDiagonal + 0.01f);
        _test.Tick();
        Assert.Equal(0, witness.Times("entered"));

        seeker.Transform.Position = new Vector3(1, 1, 0) * (limitAlongDiagonal - 0.01f);
        _test.Tick();
        Assert.Equal(1, witness.Times("entered"));

        static SceneObject Shape(string name, bool hasBody = true)
        {
            var shape = SceneObject.Create(name);
            if (hasBody)
                shape.Add<RigidBody>();
            shape.Add<Collider>(
                name.EndsWith("box") ? new BoxCollider() : name == "sphere" ? new SphereCollider() : new CapsuleCollider());
            // The turn of 45 degrees points a flat side at the seeker, 0.5 from the centre, where
            // an unturned box would show its corner at 0.7071.
            shape.Transform.Euler = new Vector3(0, 0, name switch { "turned box" => 45, "lying capsule" => 90, _ => 0 });
            shape.Transform.LocalScale = new Vector3(name == "doubled box" ? 2 : 1);
            return shape;
        }
    }

    private Collider Standing(string name, float z = 0) => Place(SceneObject.Create(name), z);

    private Collider Moving(string name, float z = 0) => Place(SceneObject.Create(name).Add<RigidBody>().SceneObject, z);

    /// <summary>
    /// Everything is placed before the first tick, so no contact is found at the origin on the way.
    /// </summary>
    private Collider Place(SceneObject thing, float z)
    {
        thing.Transform.Position = new Vector3(0, 0, z);
        thing.Add(new Ear(_story));
        return thing.Add<BoxCollider>();
    }

    private sealed class Ear(List<string> story) : Component
    {
        public Action<Collider>? Entered { get; set; }

        protected override void WhenTriggerEntered(Collider other)
        {
            // The line is written before the callback runs, so it is kept even if the callback
            // switches the other object off.
            Note("entered", other);
            Entered?.Invoke(other);
        }

        protected override void WhenTriggerStayed(Collider other) => Note("stayed", other);

        protected override void WhenTriggerLeft(Collider other) => Note("left", other);

        protected override void WhenCollisionEntered(Collision collision) => Note("hit", collision.Other);

        private void Note(string verb, Collider other) => story.Add($"{SceneObject.Name} {verb} {other.SceneObject.Name}");
    }
}
