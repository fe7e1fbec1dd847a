/*
 * Checks that movement ends exactly where it should, however much of it falls into one frame.
 * Tweens, a path follower and an animator are put on objects of an empty test game, run by waiting
 * or stepping, and then compared with exact positions, event lists or counts. Very high speeds
 * make one frame pass a whole path or clip.
 */
namespace BeanToCup.Tests;

public sealed class MotionTests
{
    private static readonly WaypointPath Corner = new(2, new(0, 0, 0), new(5, 0, 0), new(10, 0, 0), new(10, 0, 10));

    [Fact]
    public void Every_easing_is_continuous_and_ends_exactly_on_the_target_while_inactive()
    {
        using var game = TestGame.Empty();
        var target = new Vector3(0.1f, 7, -3.3f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var node = game.Stage.Root.AddChild("mover").Hidden();
            node.MoveTo(target, 0.25f).With(ease);
            game.Wait(0.25f);

            Assert.Equal(target, node.Position);
            // Compares neighbouring points of the curve: over a thousandth of its length it may
            // not jump by more than 0.05.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
    }

    [Fact]
    public void A_tween_of_no_length_sets_at_once_and_the_later_of_two_writes_last()
    {
        using var game = TestGame.Empty();
        var node = game.Stage.Root.AddChild("mover");
        var calls = 0;

        // A length of zero needs no frame: scale and callback are both done before the next line.
        node.ScaleTo(0, 0).Then(() => calls++);
        Assert.Equal((Vector3.Zero, 0), (node.LocalScale, calls));
        node.ScaleTo(5, 0.5f);
        // Overlaps the tween above. The one started later writes last, so the scale ends at 2 and
        // not at 5.
        node.ScaleTo(2, 0.5f);
        game.Wait(0.5f);

        Assert.Equal((new Vector3(2), 1), (node.LocalScale, calls));
    }

    [Fact]
    public void A_follower_raises_every_waypoint_in_one_long_step_and_pauses_exactly_at_one()
    {
        using var game = TestGame.Empty();
        var follower = game.Stage.Root.AddChild("walker").Add(new PathFollower { Speed = 10_000 });
        List<int> passed = [];
        follower.WaypointReached.Add(index =>
        {
            passed.Add(index);
            // Stops the move in the middle of a step that would reach the end. The remaining steps
            // add nothing, and after Resume one step raises 2, 3 and the final -1.
            if (index == 1)
                follower.Pause();
        });

        follower.Start(Corner, then: () => passed.Add(-1));
        Assert.Empty(passed);
        game.Step(3);
        Assert.Equal(Corner.Waypoints[1], follower.Owner.Position);
        follower.Resume();
        game.Step();

        Assert.Equal([0, 1, 2, 3, -1], passed);
        Assert.Equal(Corner.Waypoints[3], follower.Owner.Position);
        // The straight lines between the waypoints add up to 5 + 5 + 10 = 20; the path is shorter
        // because it cuts the bend.
        Assert.InRange(Corner.Length, 19, 19.9f);
    }

    [Fact]
    public void A_move_started_in_an_end_handler_waits_a_frame_and_a_dropped_move_never_ends()
    {
        using var game = TestGame.Empty();
        var follower = game.Stage.Root.AddChild("walker").Hidden().Add(new PathFollower { Speed = 10_000 });
        var (laps, lateHandlerCalls) = (0, 0);
        void CountLate() => lateHandlerCalls++;
        follower.Ended.Add(() =>
        {
            laps++;
            follower.Ended.Add(CountLate);
            // Takes effect in the next frame, which gives one lap for each of the three steps.
            follower.Start();
        });

        follower.Start(Corner, then: () => laps += 100);
        // Replaces the move above, whose callback would add 100 to the laps.
        follower.Start(Corner);
        game.Step(3);

        Assert.Equal((3, 0), (laps, lateHandlerCalls));
    }

    [Fact]
    public void A_triggered_animation_raises_its_events_however_fast_it_runs()
    {
        using var game = TestGame.Empty();
        var set = new AnimationSet(
            new Clip("Rest", 1, (_, _) => { }),
            new Clip("Stamp", 1, (_, _) => { }) { Trigger = "Go", Loops = false, Next = "Rest", Events = [(0.5f, "hit"), (1, "done")] });
        var animator = game.Stage.Root.AddChild("press").Add(new Animator(set) { Speed = 500 });
        List<string> events = [];
        animator.EventRaised.Add(events.Add);

        animator.Fire("Go");
        game.Step(2);

        Assert.Equal(["hit", "done"], events);
        Assert.Equal("Rest", animator.State);
    }

    [Theory]
    [InlineData(4, 10, 0)] // near: posed every frame
    [InlineData(40, 5, 0)] // far: every other frame
    [InlineData(40, 0, 500)] // out of view: never
    public void A_model_is_posed_every_frame_only_while_it_is_large_on_the_screen(float zoom, int poses, float away)
    {
        using var game = TestGame.Empty();
        game.Stage.IsWatched = true;
        game.Stage.Root.AddChild("camera").Add(new Camera(45, 0) { Size = zoom });
        var posed = 0;
        var arm = game.Stage.Root.AddChild("arm", new Vector3(away, 0, 0));
        // The clip's function raises posed whenever it is called, so the number is that of poses
        // made in the ten frames.
        arm.Add(new Animator(new AnimationSet(new Clip("Swing", 1, (_, bones) => bones[0].Euler.Z = 10 * ++posed)), arm) { Reach = 4 });

        game.Step(10);

        Assert.Equal(poses, posed);
    }
}
