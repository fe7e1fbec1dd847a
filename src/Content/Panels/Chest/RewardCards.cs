using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The two cards of a chest, each with the words that slide out from behind it. They are shown enlarged.</summary>
internal static class RewardCards
{
    private const float Width = 310;
    private const float Height = 500;
    private const float ArtWidth = Width - 22;
    private const float ArtHeight = ArtWidth * 1.25f;
    private const float WordsWidth = 340;
    private const float InnerWidth = WordsWidth - 44;

    public static ProductionManagerChestCard Manager(SceneObject spawn, SceneObject end)
    {
        var card = new ProductionManagerChestCard
        {
            spawnPoint = spawn,
            endPoint = end,
            firstTimeGroup = Words(),
            unlockedGroup = Words(),
            managerCard = Picture(null, ArtWidth, ArtHeight),
            managerNameText = Label("", 40, ArtWidth),
            numberOfCardsText = Label("", 50, 104),
            cardText = Label("", 28),
            fillBar = BarFill(Palette.Buy),
            titleText = Heading(""),
            titleTwoText = Heading(""),
            managerRankText = Label("", 28, 170),
            managerRankTwoText = Label("", 28, 170),
            managerLevelText = Label("", 64, InnerWidth),
            earningMultiplierText = StatValue(),
            capacityText = StatValue(),
            speedText = StatValue(),
            automationText = Note("", 28),
        };
        var (rank, rankTwo) = (RankTag(card.managerRankText), RankTag(card.managerRankTwoText));
        Fill(card.firstTimeGroup, Label("NEW MANAGER!", 32, InnerWidth).Tinted(Palette.Golden), card.titleText, rank,
            Stat(Icons.Earning, "Earning", card.earningMultiplierText),
            Stat(Icons.Capacity, "Capacity", card.capacityText),
            Stat(Icons.Speed, "Speed", card.speedText),
            Stat(Icons.Automation, "Automation", Readout(card.automationText, 70, 40)),
            Note("Unlock to raise these", 26, InnerWidth));
        Fill(card.unlockedGroup, card.titleTwoText, rankTwo, Picture(Icons.LevelUp, 96), card.managerLevelText,
            Note("Spend cards\nto level up", 28, InnerWidth));

        var face = Face(Color.White, card.managerCard).Holding(
            card.managerNameText.At(Anchor.Bottom, 0, 104),
            ProgressBar(card.fillBar, Width - 50, 48, card.cardText).At(Anchor.Bottom, 0, 52),
            Picture(Theme.Chunky(Palette.Earn, Theme.Round) with { Lip = 8 }, 140, 80).At(Anchor.TopLeft, 54, -20)
                .Holding(card.numberOfCardsText.At(0, 3)));
        return Deal(card, card.firstTimeGroup, card.unlockedGroup, face).With(new RankTint(face, rank, rankTwo));
    }

    public static CashChestCard Cash(SceneObject spawn, SceneObject end)
    {
        var card = new CashChestCard
        {
            spawnPoint = spawn,
            endPoint = end,
            firstTimeGroup = Words(),
            cashAmount = Label("", 46),
            cashAmountText = Label("", 64, InnerWidth).Tinted(Palette.Golden),
        };
        Fill(card.firstTimeGroup, Heading("Cash"), Picture(Icons.CoinStack, 120), card.cashAmountText,
            Note("Straight into\nyour till", 28, InnerWidth));

        var art = Picture(Theme.Outlined(Color.Hex(0x3fae6a), 30), ArtWidth, ArtHeight)
            .Holding(Picture(Icons.Rays, ArtWidth - 14).Tinted(Palette.Paper).Spinning(), Picture(Icons.CoinBag, 230).Pulsing(0.04f));
        var face = Face(Palette.Golden, art).Holding(Pill(Icons.Coin, card.cashAmount, Width - 50, 68).At(Anchor.Bottom, 0, 74));
        return Deal(card, card.firstTimeGroup, face);
    }

    private static T Deal<T>(T card, params Component[] layers)
        where T : BaseCard => Area().Named(typeof(T).Name).Hidden().Holding(layers).With(new SoundCue(Sounds.Card)).Owner.Add(card);

    private static Image Face(Color color, Image art) =>
        Picture(Theme.Chunky(color, 38), Width, Height).Holding(art.At(Anchor.Top, 0, -11 - (ArtHeight / 2)));

    private static FadeGroup Words() => Area().Named("Words").Owner.Add(new FadeGroup { Alpha = 0 });

    private static void Fill(FadeGroup words, params Component[] lines)
    {
        var column = Column(8, lines);
        words.Holding(Picture(Theme.Outlined(Palette.Paper, 32), WordsWidth, column.Size.Y + 52).At(20, 0).Holding(column));
    }

    private static Text Heading(string text) => Note(text, 44, InnerWidth).Tinted(Palette.Ink);

    private static Image RankTag(Text rank) => Tag(rank, Color.White, 200, 48);

    private static Text StatValue() => Label("", 32, 70, TextAlignment.Right);

    private static Image Stat(Icon icon, string name, Component value) => Picture(new Plate(Palette.Card, 16), InnerWidth + 8, 54)
        .Holding(Row(4, Picture(icon, 44), Note(name, 26, 162, TextAlignment.Left), value));
}
