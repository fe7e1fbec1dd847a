/*
 * Checks the short-lived effects that answer the player: rising amounts, icons flying to their
 * counters and notices. ParticleManager reuses a fixed set of objects, so the tests look at which
 * of them are active, and make sure that one showing leaves nothing behind for the next.
 */
namespace BeanToCup.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static ParticleManager Effects => ParticleManager.Instance;

    [Theory]
    [InlineData(false, false, "FFFFFFFF")]
    [InlineData(false, true, "000000FF")]
    [InlineData(true, true, "FF0000FF")]
    public void An_amount_rises_in_the_colour_of_its_occasion_and_goes(bool isGolden, bool isSnowArea, string color)
    {
        // The golden boost outranks the snow area: with both on, the amount is red, while the snow
        // area alone makes it black.
        GameManager.gameData.isGoldenBoostEnable = isGolden;
        Effects.ShowEarningText(new Vector3(3, 2, 1), new Money(260, MoneyPrefix.Empty), isSnowArea);
        var earning = Assert.Single(Showing<EarningText>());
        Assert.Equal(("+260", color), (earning.text.Value, earning.text.Color.ToHex()));

        game.Wait(1);

        // The text climbs 6 units, from a height of 2 to 8, and its object is switched off within
        // the second.
        Assert.Equal(new Vector3(3, 8, 1), earning.Owner.Position);
        Assert.Empty(Showing<EarningText>());
    }

    [Fact]
    public void Twenty_five_earnings_show_at_once_and_make_no_objects()
    {
        // The objects are counted before the burst. Of 40 requests 25 are visible, and an equal
        // count afterwards shows that none was created for the rest.
        var objects = Effects.Owner.SelfAndDescendants().Count;
        for (var i = 0; i < 40; i++)
            Effects.ShowEarning(Vector3.Zero, 1);

        Assert.Equal(25, Showing<EarningText>().Count);
        Assert.Equal(objects, Effects.Owner.SelfAndDescendants().Count);
        game.Wait(1.1f);
        Assert.DoesNotContain(Effects.Owner.Children.ToArray(), effect => effect.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    public void Every_icon_of_a_reward_reaches_its_counter_before_it_has_faded(int width, int height)
    {
        game.ScreenSize = new Vector2(width, height);
        Effects.ShowCoinsParticle(5);
        Effects.ShowMoveAbleGems(10);
        // The list is taken in mid-flight, because the icons are inactive at the end and could no
        // longer be found by Showing. Their final distance to the counter is read from this list.
        var icons = Showing<CoinsMove>();
        Assert.Equal(40, icons.Count);
        Assert.All(Effects.coinsParticles, shower => Assert.True(shower.IsActive));

        game.Wait(1.8f);

        Assert.Empty(Showing<CoinsMove>());
        Assert.All(icons, icon => Assert.Equal(0, icon.Owner.DistanceTo(icon.destination.Position), 0.1f));
    }

    [Fact]
    public void Icons_that_never_arrived_do_not_join_the_next_flight()
    {
        var flyIn = Effects.moveAbleGems[0];
        flyIn.Show(30);
        // A speed of 0 strands the 30 icons, so only the timeout ends their flight. Any left
        // active would push the next count above 10.
        Array.ForEach(flyIn.coins, icon => icon.ChangeSpeed(0));
        game.Wait(flyIn.disableTime + 0.1f);

        flyIn.Show(10);

        Assert.Equal(10, Showing<CoinsMove>().Count);
    }

    [Fact]
    public void A_notice_shown_again_starts_afresh()
    {
        var notice = Effects.unlockNotification[0];
        notice.ShowNotification("first");
        game.Wait(1.5f);
        notice.ShowNotification("second");
        Assert.Equal(notice.startPosition.Position, notice.Owner.Position);

        // Three seconds after the first notice the second is still up, and 2.1 seconds after its
        // own start it is gone. Had the first one's timer run on, the second would have vanished
        // early.
        game.Wait(1.5f);
        Assert.True(notice.Owner.IsActive);
        game.Wait(0.6f);
        Assert.False(notice.Owner.IsActive);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The result is a snapshot: effects that end later stay in the list.
    /// </summary>
    private List<T> Showing<T>()
        where T : Component => game.FindAll<T>().FindAll(effect => effect.Owner.IsActive);
}
