/*
 * Builds the paged collection of managers and registers it with its ProductionManagerView. Pages
 * makes one card per entry of AreaLook.All, and AreaCard puts the common manager on the left and
 * the epic one on the right. The entry's position serves as the area number throughout.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The collection: each area with the two managers who can run it.</summary>
internal static class ManagersPanel
{
    private const int AreasToAPage = 2;
    private const float CardTop = 184;
    /// <summary>
    /// Half a card plus 4, so 106 either side of the middle: two cards of 204 leave a gap of 8.
    /// </summary>
    private const float CardX = (ManagerCard.Width / 2) + 4;
    private const float Height = CardTop + ManagerCard.Height + 14;

    public static void Build(Hud hud, CustomManagerData managers)
    {
        // The tutorial's chest always holds the first field's common manager.
        var hand = PointingHand().At(Anchor.TopLeft, 156, -CardTop - 190);
        var view = new ProductionManagerView { backButton = CloseButton(), handTutorial = hand.Owner };
        var pages = Pages(managers);
        // Held by the first page, where area 0 is, so the hand goes away with that page.
        pages[0].Holding(hand);
        var foot = Paragraph("Managers keep forklifts awake and raise earnings.\nFind their cards in chests.", size: 34);
        hud.AddPanel(PagedPanel(Title("MANAGERS"), Theme.Banner, view.backButton, pages, foot), view);
    }

    /// <summary>
    /// The index is taken before the areas are split into pages, so it still counts through all of
    /// them: four areas give two rows, with areas 0 and 1, then 2 and 3.
    /// </summary>
    public static Component[] Pages(CustomManagerData managers) =>
        [.. AreaLook.All.Select((look, area) => AreaCard(managers, look, area)).Chunk(AreasToAPage).Select(cards => Row([.. cards]))];

    private static Image AreaCard(CustomManagerData managers, AreaLook look, int area)
    {
        var color = Palette.Bean(area);
        var padlock = Picture(Icons.Lock, 56).At(Anchor.BottomRight, -8, 22);
        var name = Note(look.Name, Theme.BodyText).Tinted(color.Darker(0.5f));
        var plate = new Plate(color.Lighter(0.72f), 36) { Outline = color.Lighter(0.45f), OutlineWidth = 4 };
        var card = Picture(plate, Theme.HalfWidth, Height)
            .Named(look.Name).Holding(Row(14, Picture(look.Symbol, 92).Holding(padlock), name).At(Anchor.Top, 0, -62));
        // Both cards stand for the same area, so listening to the common one is enough to keep the
        // padlock up to date.
        Place(ManagerRank.Common, -CardX).Refreshed.Add(_ => padlock.SetActive(!AreaManager.Instance.IsAreaUnlocked((byte)area)));
        Place(ManagerRank.Epic, CardX);
        return card;

        ManagerCardUi Place(ManagerRank rank, float x)
        {
            Tag(Label($"{rank}", Theme.SmallText), RankLook.Of(rank), ManagerCard.Width - 12, 48).At(Anchor.Top, x, -142).In(card.Owner);
            return new ManagerCard(managers, rank, area).Widget.At(Anchor.Top, x, -CardTop - (ManagerCard.Height / 2)).In(card.Owner);
        }
    }
}
