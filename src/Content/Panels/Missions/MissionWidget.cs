/*
 * Builds the HUD's mission card and returns the HudMissions component that runs it. The goal
 * stands over a place shared by the progress bar and the claim button. The reward effects are made
 * up front and stay hidden until they are enabled.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The first active mission, on a card for the HUD.</summary>
internal static class MissionWidget
{
    public const float Width = 480;

    private const float WordsWidth = 330;

    public static HudMissions Build()
    {
        var goal = Paragraph("", width: WordsWidth, size: Theme.SmallText);
        var (fill, progress) = (BarFill(Palette.Buy), Label("", Theme.SmallText));
        var prize = Picture(Icons.Gem, 0);
        var collect = Label("Collect!", 36);
        var claim = TextButton(collect, Palette.Buy, WordsWidth, 74).With(new FadeGroup());
        var words = Column(0, goal, Overlay(ProgressBar(fill, WordsWidth, 50, progress), claim));
        var card = Picture(Theme.Outlined(Palette.Paper), Width, 184).Blocking().Holding(Row(12, Fitted(prize, 96), words));
        var (gems, coins) = (MissionPrizes.Bursts(Icons.Gem), MissionPrizes.Bursts(Icons.Coin));
        // The effects are held beside the card, not inside it, so they can go on playing while the
        // card, passed as details, is hidden.
        return Overlay(card).Holding([.. gems, .. coins]).Named("Mission").Owner.Add(new HudMissions
        {
            claimButton = claim.myButton,
            missionText = goal,
            progressText = progress,
            fillBar = fill,
            rewardImage = prize,
            gemSprite = Icons.Gem,
            cashSprite = Icons.Coin,
            collectRewardText = collect.Owner,
            details = card.Owner,
            gemsPanel = [.. gems.Select(burst => burst.With(new GemTally()).Owner)],
            coinsPanel = [.. coins.Select(burst => burst.Owner)],
        });
    }

    /// <summary>The widget pays gems quietly; the counter catches up as their effect ends.</summary>
    private sealed class GemTally : Component
    {
        /// <summary>
        /// Runs when the burst's object is disabled, and reads the total at that moment, so the
        /// counter shows the current sum. Only gem bursts carry this.
        /// </summary>
        protected override void OnDisable() => Observer.OnGemsUpdated(GameManager.TotalGems);
    }
}
