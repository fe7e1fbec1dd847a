/*
 * Covers the forklifts that carry buckets from the area storages to the refinery: how much they
 * load, when they sleep and wake, what a relaunch restores, and how they move among each other.
 * The tests set up storages, capacities or managers, let game time pass, and then read the
 * storages, the forklift's state or the path its spline is following. Forklifts are fetched again
 * after a relaunch, since the earlier objects belong to the ended session.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class ForkliftTests
{
    [Theory]
    [InlineData(3, 4)]
    [InlineData(9, 4)]
    [InlineData(9, 7)]
    public void A_trip_turns_as_many_buckets_as_fit_into_coffee(int waiting, int capacity)
    {
        using var game = TestGame.AfterTutorial();
        var (forklift, load) = (game.Forklift(0), Math.Min(waiting, capacity));
        forklift.UpdateCapacity(capacity);
        forklift.Sleep();

        game.AreaStorage(0).Fill(waiting);
        game.WaitUntil(() => forklift.IsSleep);
        // Gives the delivered buckets time to pass through the intake, because the stock is
        // counted in finished units.
        game.Wait(60);

        Assert.Equal(waiting - load, game.AreaStorage(0).GetCount());
        // A bucket becomes three units. With 9 waiting and a capacity of 4, 5 buckets stay behind
        // and 12 units arrive; with only 3 waiting, none stay and 9 arrive.
        Assert.Equal(3 * load, game.Find<RefineryManager>().refineryData.refineryInputItems[0]);
    }

    [Fact]
    public void Another_areas_delivery_ends_the_first_forklifts_lesson_and_brings_that_forklift_in()
    {
        // A record that says the lesson is still to come, in a business that has more than one area.
        using var game = TestGame.AfterTutorial();
        game.OpenAreas(1);
        TutorialManager.Instance.IsForkliftTutorialCompleted = false;
        game.RelaunchAfter();
        // While its lesson is pending the first forklift is kept out of the scene, so only the
        // second area can make the delivery that follows.
        Assert.False(game.Forklift(0).Owner.IsActive);

        game.AreaStorage(1).Fill(2);
        game.WaitUntil(() => TutorialManager.Instance.IsForkliftTutorialCompleted);
        game.Step();

        Assert.True(game.Forklift(0).Owner.IsActive);
    }

    [Fact]
    public void Unmanaged_forklifts_fall_asleep_and_a_tap_on_one_wakes_them_all()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenAreas(2);
        Forklift[] tired = [game.Forklift(0), game.Forklift(1)];
        // The managed forklift is the control: its storage is just as full, yet it must stay awake
        // throughout.
        game.Forklift(2).IsManagerAssigned = true;
        for (var area = 0; area <= 2; area++)
            game.AreaStorage(area).Fill();

        game.Wait(59);
        Assert.DoesNotContain(tired, forklift => forklift.IsSleep);
        // Brings the total to 104 seconds, so the two unmanaged forklifts must fall asleep
        // somewhere between 59 and 104.
        game.Wait(45);
        Assert.All(tired, forklift => Assert.True(forklift is { IsSleep: true, pointerArrow.IsActive: true, spline.IsUnderWay: false }));
        Assert.False(game.Forklift(2).IsSleep);

        // Only the first is tapped, but both must be awake and driving again.
        game.Tap(tired[0]);
        Assert.All(tired, forklift => Assert.True(forklift is { IsSleep: false, pointerArrow.IsActive: false, spline.IsUnderWay: true }));
    }

    [Fact]
    public void A_saved_load_comes_back_whole_and_is_delivered_in_one_trip()
    {
        using var game = TestGame.AfterTutorial();
        // The capacity is raised before filling, as the nine buckets expected after the relaunch
        // are a full load at that capacity.
        game.Forklift(0).UpdateCapacity(9);
        game.Forklift(0).forkliftStorage.Fill();

        game.RelaunchAfter();
        var forklift = game.Forklift(0);
        Assert.Equal(9, forklift.forkliftStorage.GetCount());

        game.WaitUntil(() => forklift.spline.Path == forklift.forkliftPath.pathToRefinery);
        // The bucket is added only once the forklift is heading for the refinery, so work is
        // waiting at the area while the saved load is still being delivered. The forklift must
        // then turn back with an empty fork, not with part of the nine left.
        game.AreaStorage(0).Fill(1);
        game.WaitUntil(() => forklift.spline.Path != forklift.forkliftPath.pathToRefinery);
        Assert.Same(forklift.forkliftPath.reversePath, forklift.spline.Path);
        Assert.True(forklift.forkliftStorage.IsStorageEmpty());
    }

    [Fact]
    public void Forklifts_never_jump_and_never_drive_through_each_other()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenAreas(3);
        var forklifts = game.FindAll<Forklift>();
        forklifts.ForEach(forklift => forklift.IsManagerAssigned = true);
        // Three points along the forklift's own length, 2.2 apart, stand for its body in the
        // distance check.
        Vector3[] Body(Forklift forklift) => [.. new[] { -1.8f, 0.4f, 2.6f }.Select(z => forklift.Owner.ToWorld(new(0, 0, z)))];

        for (var frame = 0; frame < 60 * 600; frame++)
        {
            // Refilling before every step keeps work waiting, and the amount changes every 3000
            // frames: 1, 2, 3, 4, then 1 again. The varying loads change how the forklifts meet.
            forklifts.ForEach(forklift => forklift.productionStorage.Fill(1 + (frame / 3000 % 4)));
            var before = forklifts.ConvertAll(forklift => (forklift.Owner.Position, forklift.Owner.Yaw));
            game.Step();
            foreach (var (forklift, (position, yaw)) in forklifts.Zip(before))
            {
                // One frame may cover at most the distance driven at full speed plus a fifth; a
                // larger step would be a jump.
                Assert.InRange(forklift.Owner.DistanceTo(position), 0, 1.2f * Balance.Haulage.Speed * GameDriver.FrameTime);
                Assert.InRange(Angles.Between(yaw, forklift.Owner.Yaw), -12, 12);
                // Taking only forklifts with a higher id checks each pair once a frame and leaves
                // out the forklift itself.
                var others = forklifts.Where(other => other.id > forklift.id).SelectMany(Body);
                Assert.DoesNotContain(others, point => Body(forklift).Any(own => Vector3.Distance(own, point) < 2.6f));
            }
        }

        // Forklifts that stood still would pass all the checks above, so each of the four bean
        // types must also have gathered more than 60 units.
        Assert.Equal(4, game.Find<RefineryManager>().refineryData.refineryInputItems.Count(stock => stock.Value > 60));
    }
}
