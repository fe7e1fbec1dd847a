/*
 * Builds the missions panel with one card for each of MissionManager's active missions, and
 * returns its view. Each card is a MissionTab that holds its own texts, bar, button and reward
 * effects, and points back to the view, which holds the sprites. The badge passed in goes to the
 * view as its notification object.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The active missions, each on a card with its reward.</summary>
internal static class MissionsPanel
{
    private const float CardHeight = 270;
    private const float WordsWidth = 420;
    private const float ClaimWidth = 220;

    /// <param name="badge">Shown while a mission can be claimed.</param>
    public static MissionPanelView Build(Hud hud, SceneObject badge)
    {
        // The tab array is created empty here because each tab needs a reference to this view.
        var view = new MissionPanelView
        {
            backButton = CloseButton(),
            missionUiTabs = new MissionTab[MissionManager.ActiveCount],
            mainGemSprite = Icons.GemPile,
            mainCashSprite = Icons.CoinBag,
            smallGemSprite = Icons.Gem,
            smallCashSprite = Icons.Coin,
            notificationObject = badge,
        };
        for (var id = 0; id < view.missionUiTabs.Length; id++)
            view.missionUiTabs[id] = Tab(id, view);

        // Must come after the loop: the spread copies the tabs as they are now, and before it they
        // would be null.
        return hud.AddPanel(Panel("MISSIONS", close: view.backButton, [.. view.missionUiTabs]), view);
    }

    private static MissionTab Tab(int id, MissionPanelView view)
    {
        var title = Label("", 48, WordsWidth, TextAlignment.Left);
        var goal = Paragraph("", width: WordsWidth, size: 36, alignment: TextAlignment.Left);
        var (fill, progress) = (BarFill(Palette.Buy), Label("", 34));
        var (prize, unit, amount) = (Picture(Icons.GemPile, 0), Picture(Icons.Gem, 0), Label("", 48, 130, TextAlignment.Left));
        var claim = TextButton("CLAIM", Palette.Buy, ClaimWidth, 110);
        // Takes the place of the details when there is no mission to show, so it starts hidden and
        // is tied to them through EnableDisable.
        var done = Row(Picture(Icons.Check, 80), Note("All done!", Theme.LargeText)).Hidden();
        var details = Row(
                Fitted(prize, 160),
                Column(6, title, goal, ProgressBar(fill, WordsWidth, 56, progress)),
                Column(Row(8, Fitted(unit, 76), amount), claim))
            .With(new EnableDisable { emptyObject = done.Owner });
        var (gems, cash) = (MissionPrizes.Bursts(Icons.Gem), MissionPrizes.Bursts(Icons.Coin));
        // The padding is taken off above and below, so that the card comes to 270 with it.
        var card = Card(Palette.Card, Theme.ContentWidth, Area(0, CardHeight - (2 * Theme.Padding)))
            .Holding(done, details, Area().At(Anchor.Right, -ClaimWidth / 1.5f).Holding([.. gems, .. cash]));
        // The id is the tab's position in missionUiTabs, counted from 0. The bursts hang on the
        // card and not on the details, so hiding the details does not cut them short.
        return card.Owner.Add(new MissionTab
        {
            id = id,
            claimButton = claim.myButton,
            titleText = title,
            missionText = goal,
            progressText = progress,
            rewardText = amount,
            fillBar = fill,
            mainRewardImage = prize,
            smallRewardImage = unit,
            missionPanelView = view,
            details = details.Owner,
            gems = [.. gems.Select(burst => burst.Owner)],
            cash = [.. cash.Select(burst => burst.Owner)],
        });
    }
}
