/*
 * Follows the seed truck from its offer to its departure, and checks how many beans it leaves on
 * the piles and where its free tag shows. SendTruck sets the scene and brings up the offer. A test
 * then claims through the panel, the offer or the truck, or lets it go, and DriveOff waits until
 * it has left before the piles are counted. The tests of the tag place the camera, give the tag
 * time to settle and judge it with AssertInSight, where boxes are compared in canvas units.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class SeedTruckTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private ExtraSeedHandler Handler => game.Find<ExtraSeedHandler>();

    private ExtraSeedView Panel => game.Find<ExtraSeedView>();

    private SceneObject Truck => Handler.beanTruck.Owner;

    private ButtonScript Offer => game.Offer(BoosterType.ExtraSeedBooster);

    private int[] Piles => [.. Enumerable.Range(0, Site.AreaCount).Select(game.Find<RefineryStorage>().GetCount)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The panel opens at once, after 19 seconds, or after 10 with half a minute of reading, and
    /// the load must be the same each time.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(10, 30)]
    public void A_claim_unloads_once_whenever_it_comes(float opensAfter, float readsFor)
    {
        SendTruck();
        game.Wait(opensAfter);
        game.OpenOffer(BoosterType.ExtraSeedBooster);
        game.Wait(readsFor);

        game.ClaimOpenPanel();
        DriveOff();

        Assert.Equal("96", Panel.coffeeRewardText.Value);
        // The 96 beans are shared among the three open areas, 36 + 30 + 30, and the fourth gets
        // none.
        Assert.Equal([36, 30, 30, 0], Piles);
    }

    [Fact]
    public void A_visit_cannot_be_claimed_by_both_the_truck_and_the_button()
    {
        game.OpenAreas(3);
        SendTruck();
        AwaitArrival();
        game.Tap(Truck);
        game.Wait(View.OpenTime);
        game.ClaimOpenPanel();
        // The claim through the truck has to take the offer's button away, or the same visit could
        // be claimed twice.
        Assert.False(Offer.Owner.IsActiveSelf);
        DriveOff();

        SendTruck();
        AwaitArrival();
        game.ClaimOffer(BoosterType.ExtraSeedBooster);
        game.Tap(Truck);
        // After a claim through the button, a tap on the truck must open no panel.
        Assert.True(UiManager.Instance.IsStackEmpty);
        DriveOff();

        Assert.Equal(2 * 96, Piles.Sum());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declined_or_ignored_it_leaves_with_its_load(bool declines)
    {
        SendTruck();
        if (declines)
        {
            game.OpenOffer(BoosterType.ExtraSeedBooster);
            game.Tap(Panel.noThanksButton);
        }

        DriveOff();

        Assert.Equal(0, Piles.Sum());
        // The sacks still on show are the load that it takes away again.
        Assert.All(Handler.beans, sack => Assert.True(sack.IsActiveSelf));
    }

    /// <summary>
    /// Four portions make 24 beans, so a portion is six. A huge number stops at 96, the worth of 16
    /// portions, and a negative one pays nothing.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 96)]
    [InlineData(4, 24)]
    [InlineData(-1, 0)]
    public void Any_remote_number_of_portions_pays_what_the_panel_shows(int portions, int beans)
    {
        FirebaseAbTesting.Instance.fireBaseGameData.extraSeedGivenToUser = portions;
        game.RelaunchAfter();
        SendTruck();

        game.ClaimOffer(BoosterType.ExtraSeedBooster);
        DriveOff();

        Assert.Equal(($"{beans}", beans), (Panel.coffeeRewardText.Value, Piles.Sum()));
    }

    /// <summary>
    /// Where the camera rests after showing a sign that has become affordable, the truck's stop lies by the edge of the screen, under
    /// the daily button or the speed timer.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, OutputLane.Cafe, false)]
    [InlineData(540, 960, OutputLane.Trucks, false)]
    [InlineData(1920, 1080, OutputLane.Trucks, true)]
    public void The_free_tag_shows_clear_of_the_hud_where_the_camera_rests(int width, int height, byte lane, bool isBoosting)
    {
        game.ScreenSize = new(width, height);
        game.Stage.IsWatched = true;
        if (isBoosting)
            SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(3, 600);
        SendTruck();
        AwaitArrival();
        // The camera must have stopped following before the test places it by hand.
        game.WaitUntil(() => !CustomCameraController.Instance.IsFollowing);
        var sign = game.Find<FocusingUnlockButton>(sign => sign.Lane.ID == lane && sign.Index == 0);
        game.LookAt(sign.focusPoint!.Position, Site.MaxZoom);
        game.Wait(1);

        AssertInSight();
    }

    /// <summary>
    /// Wherever the camera stops with the waiting truck on the screen, under a corner's buttons or by an edge, and a click on the
    /// tag is a click on the truck, also where the tag has slid away from it.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_free_tag_is_in_sight_and_in_reach_wherever_the_truck_is_on_the_screen(int width, int height)
    {
        game.ScreenSize = new(width, height);
        game.Stage.IsWatched = true;
        game.Find<HudScript>().levelButton.SetActive(true);
        // A long stay keeps the truck waiting through the sweep, which tries 2 zooms by 11 by 16
        // places, 352 in all, and spends half a second on each that has the truck in view.
        FirebaseAbTesting.Settings.bonusTimedStay = 3600;
        SendTruck();
        AwaitArrival();
        var (seen, farthest) = (0, (Slid: 0f, Spot: Vector3.Zero, Zoom: 0f));
        foreach (var zoom in (float[])[Site.MaxZoom, 40])
        {
            for (var east = -60; east <= 20; east += 8)
            {
                for (var north = -20; north <= 70; north += 6)
                {
                    var spot = SeedTruck.Stop + new Vector3(east, 0, north);
                    game.LookAt(spot, zoom);
                    game.Step();
                    // Judged by a point 4 units above the truck's position. Places where it falls
                    // outside the screen are skipped.
                    if (!new Box2(Vector2.Zero, game.ScreenSize).Contains(game.Camera.ToScreen(Truck.Position + (4 * Vector3.UnitY))))
                        continue;

                    game.Wait(0.5f);
                    AssertInSight();
                    seen++;
                    var slid = Vector2.Distance(TagBox().Center, Canvas.FromPixel(game.Camera.ToScreen(Truck.Position)));
                    // Remembers where the tag slid farthest from the truck, the hardest place for
                    // the click at the end.
                    farthest = slid > farthest.Slid ? (slid, spot, zoom) : farthest;
                }
            }
        }

        // Guards against a sweep that passes because it skipped nearly every place.
        Assert.InRange(seen, 50, int.MaxValue);

        // Off the screen, the truck keeps its tag with it.
        game.LookAt(SeedTruck.Stop + new Vector3(-100, 0, 0));
        game.Wait(1);
        // Boxes overlap only if the intersection has both width and height, so merely touching is
        // not an overlap.
        Assert.False(TagBox().Intersect(Screen).Size is { X: > 0, Y: > 0 });

        game.LookAt(farthest.Spot, farthest.Zoom);
        game.Wait(1);
        // The tap goes to the tag's centre and not to the truck, and must still open the truck's
        // panel.
        game.TapAt(Canvas.ToPixel(TagBox().Center));
        Assert.IsType<ExtraSeedView>(UiManager.Instance.TopView);
    }

    [Fact]
    public void The_free_tag_keeps_clear_of_what_the_hud_shows_later()
    {
        game.ScreenSize = new(1280, 800);
        game.Stage.IsWatched = true;
        SendTruck();
        AwaitArrival();
        game.LookAt(SeedTruck.Stop + new Vector3(-10, 0, 10), Site.MaxZoom);
        game.Wait(0.5f);
        var home = TagBox();
        // Laid right over the tag's resting place. The check after the next step proves that it
        // covers the tag, so the last one can pass only if the tag has moved.
        var banner = Ui.Picture(Icons.Star, 400, 300).At(home.Center.X, home.Center.Y).In(game.Find<HudButtons>().Owner);
        game.Step();
        Assert.True(banner.Rect.CanvasBox.Intersect(home).Size is { X: > 0, Y: > 0 });

        game.Wait(1);
        Assert.False(banner.Rect.CanvasBox.Intersect(TagBox()).Size is { X: > 0, Y: > 0 });
    }

    private Box2 TagBox() => WorldUi.CanvasBoxOf(game.Find<TapOnExtraSeedTruck>().bubble.GetInChildren<Image>()!.Rect);

    /// <summary>
    /// The canvas has its origin in the middle of the screen. At a scale of 2, a width of 1280
    /// pixels runs from -320 to 320.
    /// </summary>
    private Box2 Screen => new(-game.ScreenSize / 2 / Canvas.ScreenScale, game.ScreenSize / 2 / Canvas.ScreenScale);

    /// <summary>Within the screen, clear of all that the HUD shows, and where a click reaches no button of the HUD.</summary>
    private void AssertInSight()
    {
        var tag = TagBox();
        // Cutting the tag to the screen leaves it unchanged only if it lies wholly inside.
        Assert.Equal(tag, tag.Intersect(Screen));
        Assert.Null(game.Stage.Input.InterfaceAt(Canvas.ToPixel(tag.Center)));
        // Images without a sprite are left out, and the next step also drops whatever is not
        // running or fully transparent.
        var hud = UiManager.Instance.Owner.GetAllInChildren<Graphic>().FindAll(static graphic => graphic is Image { Sprite: not null } or Text);
        Assert.All(hud.FindAll(static graphic => graphic is { IsRunning: true, Alpha: > 0 }), graphic =>
            Assert.False(graphic.Rect.CanvasBox.Intersect(tag).Size is { X: > 0, Y: > 0 }, $"{graphic.Owner} covers the tag."));
    }

    /// <summary>With at least three areas open, and nothing feeding from their piles.</summary>
    private void SendTruck()
    {
        game.StopRotation();
        game.OpenAreas(2);
        // With so long a delay the refinery takes nothing from the piles during a test, so their
        // counts are just what the truck unloaded. It has to be set before the offer appears.
        game.Find<RefineryInput>().UpdateInputDelay(1e6f);
        game.Wait(1);
        Offer.ShowButton();
    }

    private void AwaitArrival()
    {
        // The glow starts to play when the truck has arrived, which makes it the sign to wait for.
        var glow = Handler.particle;
        game.WaitUntil(() => glow.IsPlaying);
    }

    /// <summary>Waits until it has gone for good, and sees that it never jumps on the way.</summary>
    private void DriveOff()
    {
        var truck = Truck;
        var last = truck.Position;
        game.WaitUntil(() =>
        {
            // Compared on each check with the position at the one before: more than one unit
            // between them counts as a jump.
            Assert.InRange(truck.DistanceTo(last), 0, 1);
            last = truck.Position;
            return !truck.IsActive;
        });
        // Waiting on shows that the truck stays inactive at the far end and does not come back.
        game.Wait(20);
        Assert.Equal((false, Site.FarEnd), (truck.IsActive, truck.Position.X));
    }
}
