namespace Tests.Engine.Scenes;

public sealed class TickOrderTests
{
    [Fact]
    public void A_tick_runs_its_phases_in_order()
    {
        var story = new List<string>();
        using var test = TestWorld.With(scene => scene.Add("Witness").Add(new Witness { Story = story }));

        test.Tick();

        Assert.Equal(["created", "enabled", "first frame", "physics", "frame", "tween", "after", "end of frame"], story);
    }

    private sealed class Witness : Component
    {
        public List<string> Story = [];

        protected override void WhenCreated() => Story.Add("created");

        protected override void WhenEnabled() => Story.Add("enabled");

        protected override void BeforeFirstFrame()
        {
            Story.Add("first frame");
            StartRoutine(AtEndOfFrame());
            Tween.Later(0, () => Story.Add("tween"));
        }

        protected override void EachPhysicsStep() => Story.Add("physics");

        protected override void EachFrame() => Story.Add("frame");

        protected override void AfterFrame() => Story.Add("after");

        private IEnumerable<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Story.Add("end of frame");
        }
    }
}
