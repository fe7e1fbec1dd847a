/*
 * Builds one manager's card and keeps it in step with the manager's data. The constructor lays out
 * the parts once and puts a ManagerCardUi on the button; after that, Show runs whenever that
 * widget raises Refreshed and sets colours, tags and bar from the manager's VariableData. Owners
 * place the card through Widget. BarTint is shared with the details panel, so that both bars use
 * the same colours.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>A manager's card: in shadow until they are found, then with their level, their cards and whether they work.</summary>
internal sealed class ManagerCard
{
    public const float Width = 204;
    public const float Height = 384;

    private const float ArtWidth = Width - 4;
    /// <summary>
    /// Keeps the 240 by 300 proportions of CardArt.CardSize: 200 wide gives 250 high.
    /// </summary>
    private const float ArtHeight = ArtWidth * 1.25f;

    private static readonly Color InShadow = Color.Hex(0x82829e);
    private static readonly Color LockedFace = Color.Hex(0x9a9cab);

    private readonly Image art;
    private readonly Image padlock = Picture(Icons.Lock, 76).At(Anchor.TopLeft, 34, -26);
    private readonly Text level = Label("", Theme.SmallText, 96);
    private readonly Image levelTag;
    private readonly Image atWork = Tag(Label("AT WORK", Theme.SmallText, 146), Palette.Buy, 184, 50).At(Anchor.Top, 0, -236);
    /// <summary>
    /// Shares its place with the "AT WORK" tag. Show turns it on only for a manager who is not
    /// unlocked yet.
    /// </summary>
    private readonly Image isNew = Tag(Label("NEW!", Theme.SmallText), Palette.Earn, 140, 50).At(Anchor.Top, 0, -236).Pulsing();
    private readonly Image fill = BarFill(Color.White);
    private readonly Text cards = Label("", Theme.SmallText);
    private readonly MyCustomButton button;

    public ManagerCard(CustomManagerData managers, ManagerRank rank, int area)
    {
        art = Picture(managers.GetActiveManagerCard(rank, area), ArtWidth, ArtHeight).At(Anchor.Top, 0, -ArtHeight / 2);
        levelTag = Tag(level, Palette.Ink.Lighter(0.2f), 116).At(Anchor.TopLeft, 54, -14);
        var name = Label("", Theme.SmallText, Width - 28).At(Anchor.Bottom, 0, 102);
        var bar = ProgressBar(fill, Width - 28, 52, cards).At(Anchor.Bottom, 0, 52);
        var redDot = Badge().At(Anchor.TopRight, -20, -16);
        // Starts with the locked face; the first Refreshed replaces it if the manager has been
        // found.
        button = Pressable(Face(LockedFace), Width, Height).Named($"{rank} manager {area}")
            .Holding(art, padlock, atWork, isNew, name, bar, levelTag, redDot);
        Widget = button.Owner.Add(new ManagerCardUi
        {
            cardId = (byte)area,
            managerRank = rank,
            managerButton = button,
            managerNameText = name,
            redDot = redDot.Owner,
        });
        // Until the first refresh the labels are empty and the padlock and both tags are visible,
        // so the widget has to be refreshed before the card is seen.
        Widget.Refreshed.Add(Show);
    }

    public ManagerCardUi Widget { get; }

    /// <summary>The tint of a white bar of cards: green once they can be spent, golden when there is no need for more.</summary>
    public static Color BarTint(VariableData progress) =>
        progress.IsMax() ? Palette.Golden : progress.CanLevelUp() ? Palette.Buy : Palette.Earn;

    private static Plate Face(Color color) => Theme.Chunky(color, 28);

    private void Show(ProductionManager manager)
    {
        var progress = manager.VariableData;
        // Enough cards count as found even before unlocking. With 10 of 10 cards and no unlock,
        // the portrait is lit, the padlock is gone and "NEW!" shows, but the level tag stays
        // hidden until the unlock.
        var isFound = progress.IsUnlocked || progress.IsHaveEnoughCards();
        button.Owner.Require<ButtonLook>().SetPlate(Face(isFound ? RankLook.Of(progress.ManagerRank) : LockedFace));
        art.Color = isFound ? Color.White : InShadow;
        padlock.SetActive(!isFound);
        isNew.SetActive(isFound && !progress.IsUnlocked);
        atWork.SetActive(progress.IsAssigned);
        levelTag.SetActive(progress.IsUnlocked);
        level.Format($"Lv. {progress.Level}");
        (fill.Fill, fill.Color) = (progress.IsMax() ? 1 : progress.GetCardsRatio, BarTint(progress));
        // At the top level there is no next requirement to count towards, so the bar is full and
        // reads "MAX"; otherwise it reads, for example, "3/10".
        cards.Value = progress.IsMax() ? "MAX" : $"{progress.CurrentCards}/{progress.RequiredCards}";
    }
}
