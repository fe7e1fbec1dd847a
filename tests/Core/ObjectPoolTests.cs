/*
 * Checks the order in which the pool hands out its copies and the rule that only one pool is the
 * current instance. The constructor prepares two copies from each of two builders, and built
 * records every probe in the order it was made, so the tests can name copies by index.
 */
namespace BeanToCup.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<Probe> built = [];
    private readonly ObjectPool pool;

    public ObjectPoolTests()
    {
        pool = new ObjectPool();
        // Copies 0 and 1 come from the first builder, 2 and 3 from the second, which index 1 asks
        // for.
        pool.AddGroup(PoolType.CafeCars, 2, BuildProbe, BuildProbe);
        game.Stage.Root.AddChild("Pool").Add(pool);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Preparing_runs_nothing_in_a_copy() =>
        Assert.Equal([0, 0, 0, 0], built.Select(probe => probe.Calls));

    [Fact]
    public void Copies_come_out_oldest_first_and_are_made_when_none_is_idle()
    {
        var first = Take();
        pool.AddObject(first);

        // The returned copy 2 goes behind copy 3, so the order is 3, then 2, and then a new copy
        // 4.
        BasePool[] taken = [first, Take(), Take(), Take()];

        Assert.Equal([built[2], built[3], built[2], built[4]], taken);
        Assert.Same(pool.Owner, built[4].Owner.Parent);

        BasePool Take() => pool.GetObject(PoolType.CafeCars, 1);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_a_destroyed_one_makes_room()
    {
        var copy = game.Stage.Root.AddChild("Copy").Add(new ObjectPool());
        game.Step();
        Assert.True(copy.Owner.IsDestroyed);
        Assert.Same(pool, ObjectPool.Instance);

        pool.Owner.Destroy();
        game.Step();
        Assert.Null(ObjectPool.Instance);
        Assert.Contains("No Instance Is Found", game.LogLines);
        // With the first pool destroyed, a new one takes its place and is not removed.
        Assert.Same(game.Stage.Root.AddChild("Next").Add(new ObjectPool()), ObjectPool.Instance);
    }

    private Probe BuildProbe()
    {
        built.Add(new SceneObject("Probe").Add(new Probe()));
        return built[^1];
    }

    private sealed class Probe : BasePool
    {
        /// <summary>
        /// Counts calls to each of the three hooks, so zero proves that preparing a copy ran none.
        /// </summary>
        public int Calls { get; private set; }

        public override void Show() => Calls++;

        public override void Hide() => Calls++;

        protected override void OnCreate() => Calls++;
    }
}
