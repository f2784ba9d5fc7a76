/*
 * Checks which copy a pool hands out, when it grows, and that it still works after being emptied,
 * cleared or shortened. The shared pool is set to three copies but not generated, so each test
 * chooses when, or whether, that happens. A copy's active state tells the pool whether it is
 * taken.
 */
using Core.Foundation.Pooling;

namespace Tests.Runner.Foundation;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the ball is built.
    /// </summary>
    private readonly TestWorld _test = TestWorld.With();
    private readonly Pool<RigidBody> _pool = PoolGenerator.Create(new SceneObject("Ball").Add<RigidBody>()).SetAmount(3);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Copies_are_handed_out_in_turn_and_the_pool_grows_when_all_are_taken()
    {
        var shelf = SceneObject.Create("Shelf").Transform;
        List<RigidBody> made = [];
        _pool.SetParent(shelf).OnInstantiated(made.Add).Generate();

        RigidBody[] taken = [Take(), Take(), Take(), Take()];
        taken[1].SceneObject.SetActive(false);

        // Switching a copy off gives it back, so the fifth request reuses it and the list of
        // copies made stays at four.
        Assert.Same(taken[1], Take());
        Assert.Equal(made, taken);
        Assert.Equal(4, shelf.ChildCount);
    }

    [Fact]
    public void A_pool_of_the_second_body_on_an_object_hands_out_the_second_body_of_each_copy()
    {
        var pair = new SceneObject("Pair");
        pair.Add<RigidBody>();
        // Copies that start active count as taken, so the first Pop has to grow the pool to three.
        var pool = PoolGenerator.Create(pair.Add<RigidBody>()).SetAmount(2).SetInitialState(true).Generate();

        var grown = pool.Pop();

        Assert.Equal(3, pool.GetList().Count);
        Assert.All(pool.GetList(), copy => Assert.Same(copy.SceneObject.Components[1], copy));
        Assert.Same(pool.GetList()[^1], grown);
    }

    [Theory]
    [InlineData("never generated")]
    [InlineData("emptied")]
    [InlineData("cleared")]
    [InlineData("shortened")]
    public void A_pool_in_any_state_answers_a_copy_that_lasts(string state)
    {
        if (state != "never generated")
        {
            _pool.Generate();
            // With two copies already handed out, a turn counted by index would point past the end
            // of a list shortened to one.
            _pool.Pop();
            _pool.Pop();
        }

        if (state == "emptied")
            Assert.Equal(3, _pool.RemoveAll().Count(copy => copy.IsAlive));
        else if (state == "cleared")
            _pool.Clear();
        else if (state == "shortened")
            _pool.SetAmount(1).Generate();

        var copy = Take();
        // The tick carries out pending destruction, so a copy already marked for it would not be
        // running afterwards.
        _test.Tick();

        Assert.True(copy.IsRunning);
        Assert.Same(copy, _pool.GetList()[^1]);
    }

    /// <summary>
    /// Takes a copy as a user of the pool would: until it is active, it still counts as free.
    /// </summary>
    private RigidBody Take()
    {
        var copy = _pool.Pop();
        copy.SceneObject.SetActive(true);
        return copy;
    }
}
