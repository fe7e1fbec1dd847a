/*
 * Checks the visitor who walks in with a money offer: the stroll, the payout, the return after 90
 * seconds and the remote flag. The same visitor object is switched off and on again, so the tests
 * keep one reference and wait for it to become active.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class VisitorTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private VipView Panel => game.Find<VipView>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_visitor_strolls_until_tapped_pays_what_was_offered_and_is_followed_by_another()
    {
        var visitor = game.AwaitVisitor();
        // The visitor must get within 0.2 of the end point in 9 seconds and still react to a tap
        // there.
        game.WaitUntil(() => visitor.Owner.DistanceTo(Site.VisitorEnd) < 0.2f, limit: 9);
        game.Tap(visitor);
        game.Wait(View.OpenTime);

        Assert.False(visitor.Owner.IsActive);
        Assert.Equal("500", Panel.rewardText.Value);
        Assert.Equal(500, game.MoneyGainedBy(() => game.Tap(Panel.vipButton!)), tolerance: 0.5);
        Assert.Equal(90, game.WaitUntil(() => visitor.Owner.IsActive), tolerance: 0.2);
    }

    [Fact]
    public void Visitors_keep_coming_when_the_offer_is_dropped_or_swept_away()
    {
        var visitor = game.AwaitVisitor();
        UiManager.Instance.Show<SettingPanelView>(canAddMore: false);
        VipBonus.Instance.ShowVipPanel();
        UiManager.Instance.GoBack();
        // Going back closed the panel without an answer, and the button must be able to open it
        // again.
        game.Tap(VipBonus.Instance.vipButton);
        Assert.True(Panel.Owner.IsActive);

        // Clearing the whole UI closes the panel without its own buttons. The visitor must still
        // leave, and the 90 seconds must still start.
        UiManager.Instance.ClearAllUi();
        game.Step();

        Assert.False(visitor.Owner.IsActive);
        Assert.Equal(90, game.WaitUntil(() => visitor.Owner.IsActive), tolerance: 0.2);
    }

    [Fact]
    public void With_the_remote_flag_off_nobody_comes_and_the_buttons_still_appear()
    {
        FirebaseAbTesting.Instance.fireBaseGameData.vipBonus = false;
        game.RelaunchAfter();
        // Longer than the 90 seconds between visitors, so one who was merely due later would be
        // noticed.
        game.Wait(100);

        Assert.True(game.Find<HudButtons>().shopButton.Owner.IsActive);
        Assert.False(game.Find<VipCharacter>().Owner.IsActive);
    }
}
