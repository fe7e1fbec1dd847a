using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The collection: a column for each area, a row for each rank.</summary>
public static class ManagersPanel
{
    private const float ColumnWidth = 222;
    private const float ColumnGap = 8;
    private const float HeadHeight = 150;
    private const float RankHeight = 78;
    private const float Height = HeadHeight + (2 * (RankHeight + ManagerCard.Height)) + 12;

    public static ProductionManagerView Build(Hud hud, CustomManagerData managers)
    {
        // The tutorial's chest always holds the first field's common manager.
        var hand = PointingHand().At(Anchor.TopLeft, 184, -RowTop(ManagerRank.Common) - 105);
        var view = new ProductionManagerView { backButton = CloseButton(), handTutorial = hand.Owner };
        var panel = Panel("MANAGERS", close: view.backButton,
            Collection(managers).Holding(hand),
            Note("Find cards in chests to unlock and level up", 36, Theme.ContentWidth));
        return hud.AddPanel(panel, view);
    }

    public static Rect Collection(CustomManagerData managers) =>
        Row(ColumnGap, [.. AreaLook.All.Select((look, area) => AreaColumn(managers, look, area))])
            .Holding(RankHeading(ManagerRank.Common, Icons.Star), RankHeading(ManagerRank.Epic, Icons.Crown));

    private static float RowTop(ManagerRank rank) => HeadHeight + RankHeight + ((int)rank * (RankHeight + ManagerCard.Height));

    private static Image AreaColumn(CustomManagerData managers, AreaLook look, int area)
    {
        var color = Palette.Bean(area);
        var padlock = Picture(Icons.Lock, 58).At(Anchor.Top, 52, -74);
        var common = Place(ManagerRank.Common);
        common.Refreshed.Add(_ => padlock.SetActive(!AreaManager.Instance.IsAreaUnlocked((byte)area)));
        return Picture(new Plate(color.Lighter(0.72f), 34), ColumnWidth, Height).Named(look.Name).Holding(
            Picture(look.Symbol, 100).At(Anchor.Top, 0, -58),
            padlock,
            Note(look.Name, Theme.SmallText, ColumnWidth - 8).Tinted(color.Darker(0.45f)).At(Anchor.Top, 0, -128),
            common,
            Place(ManagerRank.Epic));

        ManagerCardUi Place(ManagerRank rank) =>
            new ManagerCard(managers, rank, area).Widget.At(Anchor.Top, 0, -RowTop(rank) - (ManagerCard.Height / 2));
    }

    private static Image RankHeading(ManagerRank rank, Icon icon)
    {
        var words = Label(rank.ToString().ToUpperInvariant(), 34, 190);
        return Picture(new Plate(RankLook.Of(rank), Theme.Round), Theme.ContentWidth + 36, 44).At(Anchor.Top, 0, 44 - RowTop(rank))
            .Holding(Row(Picture(icon, 50), words, Picture(icon, 50)));
    }
}
