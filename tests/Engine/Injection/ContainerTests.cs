/*
 * Checks how services and components get what they need: the order of making, the scopes of
 * project and scene, failure messages, component injection and pooling. Several tests watch this
 * through one list, _story, which the nested services and the Driver family append to. The list
 * reaches them as an ordinary dependency, by a binding, an extra argument or an injected member,
 * so it has to be resolvable before its writers can be built. The pool test reads the story that
 * each Witness keeps instead.
 */
namespace Tests.Engine.Injection;

public sealed class ContainerTests
{
    private readonly List<string> _story = [];

    private interface IFuel;

    [Fact]
    public void Services_are_made_once_after_what_they_need_then_initialised_ticked_and_disposed_in_reverse()
    {
        // The block ends before the story is compared, because the two disposal lines are written
        // when the world closes.
        using (var test = TestWorld.With(null, new InlineInstaller(container =>
        {
            container.Instance(_story);
            // Motor is bound before the Petrol it needs, so the expected order can come only from
            // the dependency and not from the order of binding.
            container.Single<Motor>().AtStart();
            container.Single<IFuel, Petrol>().AtStart();
        })))
        {
            Assert.Same(test.Resolve<IFuel>(), test.Resolve<Motor>().Fuel);
            test.Tick();
        }

        Assert.Equal(
            [
                "Petrol made", "Motor made", "Petrol initialised", "Motor initialised", "Petrol ticked", "Motor ticked",
                "Motor disposed", "Petrol disposed",
            ],
            _story);
    }

    [Fact]
    public void A_scenes_services_see_the_projects_and_go_with_the_scene()
    {
        // Neither binding asks for AtStart, so the story stays empty until Motor is resolved. That
        // first makes and initialises Petrol from the project, then Motor from the scene.
        using var test = TestWorld.With(
            scene => scene.Install(new InlineInstaller(container => container.Single<Motor>(_story))),
            new InlineInstaller(container => container.Single<IFuel, Petrol>(_story)));
        Assert.Empty(_story);
        var first = test.Resolve<Motor>();

        // The load is carried out during the next tick, after both services have ticked. It
        // disposes Motor with its scene, while Petrol belongs to the project and gets no such
        // line.
        test.World.Scenes.Load("Test");
        test.Tick();

        Assert.Equal(
            ["Petrol made", "Petrol initialised", "Motor made", "Motor initialised", "Petrol ticked", "Motor ticked",
                "Motor disposed"],
            _story);
        // This comes after the story is compared, since resolving Motor in the reloaded scene
        // makes a new one and adds more lines.
        Assert.NotSame(first, test.Resolve<Motor>());
        Assert.Same(first.Fuel, test.Resolve<Motor>().Fuel);
    }

    [Fact]
    public void A_missing_doubled_or_circular_binding_names_the_way_that_led_to_it()
    {
        var project = new Container();
        project.Single<Motor>(_story);
        var scene = new Container(project);

        // Car is bound nowhere, yet it can be made and heads the path. The scene finds Motor in
        // its parent, where the search for IFuel ends.
        AssertFails("Nothing is bound to IFuel: Car -> Motor -> IFuel.", () => scene.Make<Car>());
        AssertFails("Motor is bound twice.", () => project.Single<Motor>());

        // Exhaust fills the gap but needs a Motor itself, which closes the circle that the next
        // message spells out.
        project.Single<IFuel, Exhaust>();
        AssertFails("Motor depends on itself: Car -> Motor -> Exhaust -> Motor.", () => scene.Make<Car>());

        static void AssertFails(string message, Func<object> act) =>
            Assert.Equal(message, Assert.Throws<InjectionException>(act).Message);
    }

    [Fact]
    public void A_component_is_injected_once_base_class_first_and_fields_before_methods()
    {
        using var test = TestWorld.With(null, new InlineInstaller(container => container.Instance(_story)));

        var racer = SceneObject.Create("Racer").Add<Racer>();
        // After this call on the whole tree the story must still hold each line once, so a
        // component that has been injected is not injected again.
        test.Scene.Container.InjectTree(racer.SceneObject);

        Assert.Equal(["driver", "racer"], _story);
    }

    [Fact]
    public void A_component_that_cannot_be_injected_is_logged_and_the_scene_still_opens()
    {
        // No List<string> is bound here, so injecting Racer fails. Witness sits on the same object
        // and must still get its turn.
        using var test = TestWorld.With(scene => scene.Add("Racer").Add<Racer>().SceneObject.Add<Witness>());

        Assert.Equal("Racer on Racer", Assert.Single(test.TakeExceptions()).Source);
        Assert.Equal(1, test.Find<Witness>().Times("injected"));
    }

    [Fact]
    public void A_pool_fills_at_the_start_grows_when_dry_and_hands_nothing_out_twice()
    {
        var bullet = new SceneObject("Bullet").Add<Witness>().SceneObject;
        using var test = TestWorld.With(scene =>
        {
            var group = scene.Add("Bullets").Transform;
            scene.Install(new InlineInstaller(container => container.Pool<Magazine, Witness>(bullet, initialSize: 2, group)));
        });
        var pool = test.Resolve<Magazine>();
        Assert.Equal(2, pool.IdleCount);

        // The third Spawn finds the two initial bullets gone and has to make another.
        Witness[] fired = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        Assert.All(fired, shot => Assert.Equal(["Bullet: injected", "Bullet: created", "Bullet: enabled"], shot.Story));

        // Taking the bullet out of its group shows that Despawn puts it back there, as the path
        // below confirms.
        fired[0].Transform.SetParent(null);
        pool.Despawn(fired[0]);
        // A second return must not list the bullet twice, or two later calls to Spawn would hand
        // out the same one.
        pool.Despawn(fired[0]);
        pool.Despawn(fired[1]);
        // This one is destroyed while it lies idle, so the pool has to pass over it later.
        fired[1].SceneObject.DestroyNow();
        Assert.Equal(("Bullets/Bullet", false), (fired[0].SceneObject.Path, fired[0].IsRunning));

        Assert.Same(fired[0], pool.Spawn());
        // With fired[0] out again, fired[1] destroyed and fired[2] never returned, the pool has to
        // supply a bullet that is not among the three.
        Assert.DoesNotContain(pool.Spawn(), fired);
    }

    private abstract class Service : IInitialising, ITicking, IDisposable
    {
        private readonly List<string> _story;

        protected Service(List<string> story)
        {
            _story = story;
            // GetType already gives the derived class inside a base constructor, so the line reads
            // "Petrol made" and not "Service made".
            Note("made");
        }

        public void Initialise() => Note("initialised");

        public void Tick() => Note("ticked");

        public void Dispose() => Note("disposed");

        private void Note(string verb) => _story.Add($"{GetType().Name} {verb}");
    }

    private sealed class Petrol(List<string> story) : Service(story), IFuel;

    private sealed class Motor(List<string> story, IFuel fuel) : Service(story)
    {
        public IFuel Fuel => fuel;
    }

    private sealed record Exhaust(Motor Motor) : IFuel;

    private sealed record Car(Motor Motor);

    private sealed class Magazine : ObjectPool<Witness>;

    private abstract class Driver : Component
    {
        [Inject] private readonly List<string> _story = null!;

        /// <summary>
        /// It uses the injected field, so it would fail on null if methods were called before
        /// fields were filled. Racer has its own private Construct, which does not override this
        /// one, and both have to run.
        /// </summary>
        [Inject]
        private void Construct() => _story.Add("driver");
    }

    private sealed class Racer : Driver
    {
        [Inject]
        private void Construct(List<string> story) => story.Add("racer");
    }
}
