/*
 * Tests the buying of output lanes: what a purchase requires, how bought lanes are restored, when
 * the camera travels to a lane that can be afforded, and how remotely supplied prices are
 * accepted. A lane is identified by its kind and an index that is also its bean type and area.
 * Restoring is checked by quitting and starting again, in some tests frame by frame or with a
 * saved file removed in between.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class LanePurchaseTests
{
    /// <summary>
    /// A valid table of four prices. The prefix counts thousands, so 7000 with prefix 1 is
    /// 7,000,000.
    /// </summary>
    private const string Four =
        """[{"value":1,"moneyPrefix":0},{"value":7000,"moneyPrefix":1},{"value":3,"moneyPrefix":2},{"value":4,"moneyPrefix":2}]""";

    [Theory]
    [InlineData(OutputLane.TakeAway, 1, "Ice Land", "queue_area")]
    [InlineData(OutputLane.Trucks, 1, "Snow Land", "loading_area")]
    [InlineData(OutputLane.Cafe, 2, "Aqua Land", "cafe_area")]
    public void A_lane_needs_a_planted_plot_and_its_price(int kind, int index, string land, string placement)
    {
        using var game = TestGame.AfterTutorial();
        var (button, lanes) = (game.LaneButton(kind, index), game.Find<RefineryManager>().availableLanes);
        Assert.False(button.Owner.IsActive);
        // Opening the area brings the button into view, but tapping it only shows which plant is
        // still required.
        game.OpenAreas(index);

        game.Tap(button);
        Assert.Contains(game.FindAll<Text>(), text => text.Owner.IsActive && text.Value == $"{land} Coffee Plant Required");
        game.PlantPlots((5 * index) + 1);
        // The plant is there now but the money is not, so this tap must still buy nothing.
        game.Tap(button);
        Assert.Empty(lanes);

        GameManager.AddMoney(button.UnlockPrice);
        game.Wait(1);
        game.Tap(button);
        Assert.Equal([button.Lane], lanes);
        // Exactly the price was added before, so having less than that left shows that the lane
        // was paid for.
        Assert.True(GameManager.TotalMoney < button.UnlockPrice);
        game.RelaunchAfter();
        // Distinct lets the same event be sent more than once, but a second event with other
        // contents for this placement would fail.
        Assert.Single(game.SentEvents().Distinct(), sent => sent.Contains(placement, StringComparison.Ordinal));
    }

    [Fact]
    public void Bought_lanes_are_never_on_sale_again_and_come_back_in_index_order()
    {
        using var game = TestGame.AfterTutorial();
        (int Kind, int Index)[] bought = [(OutputLane.Trucks, 0), (OutputLane.TakeAway, 1), (OutputLane.TakeAway, 0)];
        foreach (var (kind, index) in bought)
            game.OpenLane(kind, index);

        // Quit and Start are called separately so that the frames before the lanes return can be
        // watched one at a time.
        game.Quit();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);
        var lanes = game.Find<RefineryManager>().availableLanes;
        while (lanes.Count == 0)
        {
            // Until the lanes are back, a visible button would offer the player something already
            // paid for.
            Assert.DoesNotContain(bought, lane => game.LaneButton(lane.Kind, lane.Index).Owner.IsActive);
            game.Step();
        }

        // The lanes were bought in a different order; they return by index first and by kind
        // within an index: both lanes of index 0, then take-away 1.
        Assert.Equal([bought[2], bought[0], bought[1]], lanes.Select(lane => ((int)lane.ID, (int)lane.RequiredBeanId)));
        Assert.True(CustomerManager.Instance is { TotalArea0FieldUnlocked: 2, TotalTableUnlocked: 0, TotalTruckFieldUnlocked: 1 });
    }

    [Fact]
    public void A_lane_whose_area_was_lost_waits_for_it()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLanes(lastArea: 1);
        // These three units are of the bean type whose lanes are about to lose their area, so they
        // can only be used up once those lanes return.
        game.Brew(1, 3);
        game.Quit();
        // Removed between the two sessions, so that the next one starts with the lanes recorded
        // but their area unknown. Single makes the test fail if there is not exactly one such
        // file.
        File.Delete(Directory.GetFiles(game.DataFolder, "areaDataManager", SearchOption.AllDirectories).Single());

        game.Launch();
        game.Wait(5);
        var refinery = game.Find<RefineryManager>();
        // Only the three lanes of the first area are back; the other three wait until the area is
        // opened again.
        Assert.Equal(3, refinery.availableLanes.Count);

        game.OpenAreas(1);
        Assert.Equal(6, refinery.availableLanes.Count);
        game.WaitUntil(() => refinery.refineryData.refineryInputItems.Count == 0, limit: 10);
    }

    [Fact]
    public void The_camera_visits_an_affordable_lane_once_and_not_during_a_tutorial_step()
    {
        using var game = TestGame.AfterTutorial();
        var button = (CafeUnlockButton)game.LaneButton(OutputLane.Cafe, 0);
        // The step must be showing before the money arrives, because it is what has to hold the
        // camera back.
        TutorialManager.Instance.tutorialList.Add(game.Stage.Root.Add(new SilentStep()));
        TutorialManager.Instance.ShowTutorial<SilentStep>();

        GameManager.AddMoney(button.UnlockPrice);
        game.Wait(1);
        Assert.Equal(Site.CameraStart, game.Camera.Owner.Position);

        TutorialManager.Instance.HideTutorial();
        game.Wait(4);
        Assert.Equal(button.focusPoint?.Position, game.Camera.Owner.Position);

        game.LookAt(Site.CameraStart);
        // A further coin changes the balance while the lane is still affordable, which must not
        // cause a second visit.
        GameManager.AddMoney(new Money(1));
        game.Wait(1);
        Assert.Equal(Site.CameraStart, game.Camera.Owner.Position);
    }

    [Fact]
    public void The_visit_to_a_new_areas_lane_waits_until_the_camera_has_shown_the_area()
    {
        using var game = TestGame.AfterTutorial();
        var bay = (LoaderTruckUnlockButton)game.LaneButton(OutputLane.Trucks, 1);
        // These two lanes are bought beforehand so that the money for the bay cannot send the
        // camera to them instead.
        game.OpenLane(OutputLane.Cafe, 0);
        game.OpenLane(OutputLane.Trucks, 0);
        PrefsUtility.IsFirstTimeLoaded(Fields.PlotName(1, 0), true);
        game.OpenAreas(1);
        GameManager.AddMoney(bay.UnlockPrice);

        game.Wait(0.4f);
        // Shortly after the opening the camera must not have reached the bay yet; six seconds
        // later it has to be there.
        Assert.True(game.Camera.Owner.Position.Z < Site.ForkliftRoad.North);

        game.Wait(6);
        Assert.Equal(bay.focusPoint?.Position, game.Camera.Owner.Position);
    }

    [Theory]
    [InlineData(Four, true)]
    [InlineData("""[{"value":1,"moneyPrefix":0}]""", false)]
    [InlineData("""[{"value":-1},{"value":1},{"value":1},{"value":1}]""", false)]
    [InlineData("null", false)]
    [InlineData("[{", false)]
    public void Remote_prices_apply_at_a_later_launch_unless_they_are_unsound(string areaTable, bool applies)
    {
        // Only the area table varies between the cases. The unsound ones have too few entries, a
        // negative price, no table at all or broken JSON.
        using var game = TestGame.AfterTutorial();
        FirebaseAbTesting.Instance.fireBaseGameData.refineryUnlockPrice = $$"""
            {"productionAreaUnlockPrice":{{areaTable}},"customerAreaOneUnlockPrice":{{Four}},
             "customerAreaTwoUnlockPrice":{{Four}},"customerAreaThreeUnlockPrice":{{Four}}}
            """;

        game.RelaunchAfter();

        // This price comes from a customer table, which is valid in every case, so one unsound
        // table must make the game drop the whole set and keep the built-in prices.
        Assert.Equal(new Money(applies ? 7e6 : Balance.Unlocks.Counters[1]), game.LaneButton(OutputLane.TakeAway, 1).UnlockPrice);
        Assert.Equal(new Money(applies ? 7e6 : Balance.Unlocks.Areas[1]), game.Find<AreaUnlockScript>(sign => sign.id == 1).UnlockAmount);
        Assert.Equal(!applies, game.HasLogged("The remote unlock prices"));
    }
}
