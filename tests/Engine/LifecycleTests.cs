/*
 * Runs small scenes on a test game and checks when components hear of creation, frames, focus,
 * pausing, quitting, saving and destruction. Probe and its like write to one shared list, steps,
 * in the order in which they are called, and the tests compare that list with the expected one.
 * xUnit makes a new instance of the class for a test, so the list starts empty. Faults thrown by
 * handlers are gathered by the game and come out later, through Step or TakeFaults.
 */
namespace BeanToCup.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void A_component_takes_its_steps_in_order_and_is_destroyed_at_the_end_of_the_frame()
    {
        using var game = TestGame.Empty();
        var node = game.Stage.Root.AddChild("a").Hidden();
        var probe = node.Add(new Probe(steps));
        // The object is still hidden, so its component has not been created yet: Find sees it, but
        // the news of lost focus must not reach it.
        game.Stage.Blur();
        Assert.Same(probe, game.Stage.Find<Probe>());
        Assert.Empty(steps);

        node.SetActive(true);
        game.Step();
        // Destroy leaves the object running for now: the second step still gives it a frame and an
        // after, then disables and destroys it.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        game.Step();

        Assert.Equal("a:create a:enable a:first a:frame a:after a:frame a:after a:disable a:destroy", string.Join(' ', steps));
    }

    [Fact]
    public void A_scene_sets_the_order_of_creation_and_of_first_frames_apart()
    {
        using var game = new TestGame();
        var scene = new Scene("Only", root =>
        {
            root.AddChild("plain").Add(new Probe(steps));
            root.AddChild("late").Add(new LateProbe(steps));
            root.AddChild("early").Add(new EarlyProbe(steps));
        })
        { CreationOrder = [typeof(EarlyProbe)], FirstFrameOrder = [typeof(LateProbe)] };

        game.Start([scene]);
        game.Step();

        Assert.Equal(["early:create", "plain:create", "late:create"], Taken("create"));
        // Types that are not listed follow in the order of their creation, not of the tree: early
        // was created before plain, so it also has its first frame before plain.
        Assert.Equal(["late:first", "early:first", "plain:first"], Taken("first"));

        IEnumerable<string> Taken(string kind) => steps.Where(step => step.EndsWith(kind, StringComparison.Ordinal));
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        using var game = new TestGame();
        var second = new Scene("Second", root => root.AddChild("new").Add(new Probe(steps)));
        game.Start([new Scene("First", root => root.AddChild("old")), second]);
        game.Step();
        var old = game.Stage.Scenes.Root.Children[0];
        var kept = game.Stage.Scenes.Root.AddChild("kept");
        kept.KeepAcrossScenes();

        var load = game.Stage.Scenes.Load("Second");
        // Must be set before the next step, or the scene could take over at once. While it is
        // false, five steps create nothing of the second scene; once it is true, a single step
        // brings the scene to its first frame.
        load.AllowActivation = false;
        game.Step(5);
        Assert.Empty(steps);
        load.AllowActivation = true;
        game.Step();

        Assert.Contains("new:first", steps);
        Assert.True(old.IsDestroyed);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void An_exception_ends_only_its_own_handler_or_routine()
    {
        using var game = TestGame.Empty();
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => steps.Add("second handler"));

        // Raise returns normally although its first handler throws, and goes on to the second. The
        // fault is held until Step, which throws it together with that of the routine, hence two
        // inner exceptions.
        signal.Raise();
        _ = Outer();

        Assert.Equal(2, Assert.Throws<AggregateException>(() => game.Step()).InnerExceptions.Count);
        Assert.Equal(["second handler", "outer routine"], steps);

        static async Routine Failing()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException();
        }

        async Routine Outer()
        {
            // A failed routine counts as ended for the one that awaits it: unlike a Task, it does
            // not pass its exception on, so the next line still runs.
            await Failing();
            steps.Add("outer routine");
        }
    }

    [Fact]
    public void A_fault_on_losing_focus_pausing_or_quitting_does_not_cost_the_save()
    {
        using var game = TestGame.Empty();
        // A disabled component still hears all three kinds of news. It cannot be disabled again on
        // quitting, so it has three saves where the enabled SaveOnly has four.
        var saver = game.Stage.Root.AddChild("Saver").Add(new FaultySaver { IsEnabled = false });

        game.Stage.Pause();
        game.Stage.Quit();

        Assert.Equal((3, 3), (game.TakeFaults().Count, saver.Saves));
    }

    [Fact]
    public void The_news_of_the_stage_reaches_each_listener_in_tree_order_wherever_its_object_has_moved()
    {
        using var game = TestGame.Empty();
        var root = game.Stage.Root;
        var quiet = root.AddChild("quiet");
        quiet.Add(new Silent());
        root.AddChild("first").Add(new Probe(steps));
        var doomed = root.AddChild("doomed");
        doomed.AddChild("lost").Add(new Probe(steps));
        var carried = new SceneObject("carried");
        carried.AddChild("inner").Add(new EarlyProbe(steps));
        carried.Add(new Probe(steps));
        // The object ends up below quiet, which stands first in the root, so carried comes before
        // first. Its own probe was added after that of inner, yet is told before it: the tree
        // decides, not the order of adding.
        root.Adopt(carried).SetParent(quiet);
        doomed.Destroy();
        game.Step();
        steps.Clear();

        game.Stage.Blur();

        // Two whole rounds of the tree, the second starting after the last listener of the first.
        // The lost probe went with its destroyed parent.
        Assert.Equal(["carried", "inner", "first", "carried", "inner", "first"], steps.Select(step => step.Split(':')[0]));
    }

    [Fact]
    public void Each_kind_of_news_reaches_a_component_that_hears_only_that_kind()
    {
        using var game = TestGame.Empty();
        Component[] listeners = [new FocusOnly(steps), new PauseOnly(steps), new QuitOnly(steps), new SaveOnly(steps)];
        foreach (var listener in listeners)
            game.Stage.Root.AddChild(listener.GetType().Name).Add(listener);

        game.Stage.Pause();
        game.Stage.Quit();

        // The last save is that of being disabled.
        Assert.Equal(["focus", "save", "pause", "save", "quit", "save", "save"], steps);
    }

    [Fact]
    public void A_late_call_cannot_bring_a_destroyed_object_back()
    {
        using var game = TestGame.Empty();
        var doomed = game.Stage.Root.AddChild("Doomed");
        doomed.Destroy();
        game.Step();

        doomed.SetActive(true);

        Assert.False(doomed.IsActive);
    }

    [Fact]
    public void Routines_wait_in_game_time_and_make_no_garbage()
    {
        using var game = TestGame.Empty();
        var laps = 0;
        _ = Run();
        Assert.Equal(0, laps);

        // One step of an hour must not pay out thousands of laps: the total stays at 20. It and
        // the wait after it also let first-time allocations happen before the count of bytes
        // begins.
        game.Stage.Step(3600);
        game.Wait(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
            game.Stage.Step(TestGame.FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(20, laps);

        // A nested routine is started for every lap, so the byte count covers starting and ending
        // routines, not just waiting.
        static async Routine Lap() => await Wait.Seconds(1);

        async Routine Run()
        {
            await Wait.Until(() => true);
            for (; ; laps++)
                await Lap();
        }
    }

    private class Probe(List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add($"{Name}:create");

        protected override void OnEnable() => steps.Add($"{Name}:enable");

        protected override void OnFirstFrame() => steps.Add($"{Name}:first");

        protected override void OnFrame() => steps.Add($"{Name}:frame");

        protected override void OnAfterFrame() => steps.Add($"{Name}:after");

        protected override void OnFocus(bool hasFocus) => steps.Add($"{Name}:focus");

        protected override void OnDisable() => steps.Add($"{Name}:disable");

        protected override void OnDestroy() => steps.Add($"{Name}:destroy");
    }

    private sealed class FaultySaver : Component
    {
        public int Saves { get; private set; }

        protected override void OnFocus(bool hasFocus) => throw new InvalidOperationException();

        protected override void OnPause(bool isPaused) => throw new InvalidOperationException();

        protected override void OnQuit() => throw new InvalidOperationException();

        protected override void OnSaveMoment() => Saves++;
    }

    /// <summary>
    /// Adds no behaviour; a type of its own lets a scene's order lists name it.
    /// </summary>
    private sealed class EarlyProbe(List<string> steps) : Probe(steps);

    private sealed class Silent : Component;

    private sealed class FocusOnly(List<string> steps) : Component
    {
        protected override void OnFocus(bool hasFocus) => steps.Add("focus");
    }

    private sealed class PauseOnly(List<string> steps) : Component
    {
        protected override void OnPause(bool isPaused) => steps.Add("pause");
    }

    private sealed class QuitOnly(List<string> steps) : Component
    {
        protected override void OnQuit() => steps.Add("quit");
    }

    private sealed class SaveOnly(List<string> steps) : Component
    {
        protected override void OnSaveMoment() => steps.Add("save");
    }

    private sealed class LateProbe(List<string> steps) : Probe(steps);
}
