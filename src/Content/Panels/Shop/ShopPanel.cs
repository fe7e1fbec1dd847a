using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The shop, and the tutorial's copy of it that offers nothing but the first chest.</summary>
internal sealed class ShopPanel
{
    private const string Heading = "SHOP";

    /// <param name="root">Takes the countdowns, which must run while the shop is closed.</param>
    /// <param name="hud">Takes the panel, and the dot on its shop button.</param>
    /// <param name="offers">Further sections of things that gems buy, which make the second page.</param>
    public ShopPanel(SceneObject root, Hud hud, params Component[] offers)
    {
        var countdowns = root.AddChild("ShopCountdowns");
        var close = CloseButton();
        var chests = ChestEntries.Build(countdowns);
        var offerGroup = Column(Theme.Padding, offers);
        var gifts = Column(
            Theme.Padding,
            Section(
                "Chests",
                Explanation("Manager cards and cash"),
                SoldLater(chests, "Chests arrive when your forklift\nis ready for a manager.")),
            Section("Free", GiftEntries.Chest(countdowns), GiftEntries.Gems(countdowns, hud)));
        var boosters = SoldLater(offerGroup, "Boosters and time warps\narrive with your first chest.");
        var shop = PagedPanel(Title(Heading), Theme.Banner, close, [gifts, boosters]);
        var tutorialShop = TutorialCopy();

        var panel = Area().Stretched().Named("Shop").Owner.Hidden();
        View = hud.AddPanel(panel, new ShopPanelView
        {
            backButton = close,
            shop = panel.Adopt(shop),
            tutorialShop = panel.Adopt(tutorialShop),
            chestBoxes = chests.Owner,
            offers = offerGroup.Owner,
            gifts = [.. countdowns.GetAllInChildren<GiftTimer>()],
        });
    }

    public ShopPanelView View { get; }

    /// <summary>The only button of the tutorial's copy. The tutorial gives it its handler.</summary>
    public MyCustomButton TutorialChestButton { get; } = MainButton("OPEN").Named("First chest");

    /// <summary>Puts a notice in the place of goods for as long as they are hidden.</summary>
    private static Rect SoldLater(Rect goods, string reason)
    {
        var notice = Picture(new Plate(Palette.Card, 36), goods.Size.X, goods.Size.Y)
            .Holding(Column(Picture(Icons.Lock, 130), Note(reason)));
        return Overlay(notice, goods.With(new EnableDisable { emptyObject = notice.Owner }));
    }

    private SceneObject TutorialCopy() => Panel(Heading, close: null,
        Section("Free chest", Showcase(Picture(Icons.ChestCommon, 300))),
        Paragraph("Chests hold manager cards, and a manager keeps your forklift awake. This one is on the house!", lines: 3),
        Overlay(TutorialChestButton, PointingHand(160).At(190, 10)));
}
