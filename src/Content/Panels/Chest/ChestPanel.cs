using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The screen on which a chest is opened. It has a canvas of its own, above the panels.</summary>
internal static class ChestPanel
{
    public const float TitleY = 690;

    private const float FooterY = -690;
    private const float CardScale = 1.45f;
    private const float LargestScale = 1.2f;

    private static readonly Vector2 NeededSize = new(1080, 1600);

    public static void Build(SceneObject root, CustomManagerData managers)
    {
        var chests = root.AddChild("Chests");
        var panel = chests.AddChild("Chest panel").Hidden();
        Canvas.OnScreen(panel, CanvasOrder.Chest).IsOpaque = true;
        var backdrop = new ChestBackdrop();
        backdrop.Sheet.In(panel);
        var safeArea = Area().Stretched().In(panel);
        panel.Add(new CanvasHelper { safeAreaTransform = safeArea });
        var middle = Area().With(new Magnifier(NeededSize, LargestScale)).In(safeArea.Owner).Owner;

        ChestBox[] boxes = [.. ChestStyle.ByType.Select(style => ChestStand.Build(middle, backdrop, style))];
        var finale = Finale().In(middle).Owner;
        var table = Area().Named("Cards").In(middle).Owner;
        table.SetScale(CardScale);
        var (chestMouth, aloft) = (table.AddChild("Spawn", new(0, 10, 0)), table.AddChild("End", new(0, 152, 0)));

        var view = panel.Add(new ChestBoxView
        {
            chestBoxes = boxes,
            cards = [RewardCards.Manager(chestMouth, aloft).In(table), RewardCards.Cash(chestMouth, aloft).In(table)],
            finalCardsTransform = [table.AddChild("Left", new(-175, 20, 0)), table.AddChild("Right", new(175, 20, 0))],
            tapToOpen = Hint().In(middle).Owner,
            backButton = MainButton("COLLECT").AnsweringBack().At(0, FooterY + 110).Hidden()
                .With(new PopIn()).With(new Entourage(finale)).In(middle),
            tapButton = Pressable(null, 0, 0).Stretched().Named("Open").In(panel),
            hideAbleObjects = [panel],
        });
        chests.Add(new ChestCardSystem { customManagerData = managers, objectsToShow = [panel], chestBoxView = view });
    }

    private static Rect Hint() => Area().At(0, FooterY + 60).Named("Hint").Hidden().With(new PopIn()).Holding(
        Picture(new Plate(Palette.Ink, Theme.Round), 660, 124).Holding(Label("Click to open!", Theme.TitleText)).Pulsing(0.04f),
        PointingHand().At(235, 470));

    private static Rect Finale()
    {
        var finale = Area().Named("Finale").Hidden().With(new SoundCue(Sounds.Reward));
        finale.Owner.AddEffect(ChestEffects.Confetti, new(0, 200, 0), playing: true);
        return finale.Holding(Banner(Title("REWARDS"), Palette.Earn).At(0, TitleY - 110).With(new PopIn()));
    }
}
