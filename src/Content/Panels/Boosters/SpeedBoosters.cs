using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The speed boosters' entries in the shop, the panel that confirms a purchase, and their timer on the HUD.</summary>
internal static class SpeedBoosters
{
    private const float TimerWidth = 440;
    private const float TimerHeight = 92;

    private static readonly Sprite[] Pictures = [Icons.Speed2, Icons.Speed3, Icons.Speed5];

    private static IReadOnlyList<(int Factor, int Minutes, int Gems)> ForSale => Balance.Boosters.ForSale;

    public static Rect ShopSection() => Section(
        "Speed boosters",
        Explanation("Your whole business works faster"),
        Row([.. Enumerable.Range(0, ForSale.Count).Select(Entry)]));

    public static void Build(SceneObject root, Hud hud)
    {
        var (headerIcon, icon) = (Picture(Icons.Speed, 128), Picture(Pictures[0], 128));
        var (factor, time) = (Label("", 54, 100).Tinted(Palette.Golden), Label("", Theme.BodyText));
        root.AddChild("SpeedBoostHandler").Add(new SpeedBoostHandler
        {
            boosterGemsRequired = [.. ForSale.Select(booster => booster.Gems)],
            boosterTime = [.. ForSale.Select(booster => booster.Minutes)],
            boosterFactor = [.. ForSale.Select(booster => booster.Factor)],
            boosterIcon = Pictures,
            headerBoosterIcon = [.. Pictures.Select(_ => Icons.Speed)],
            boosterPanel = Confirmation(root, icon),
            iconImage = icon,
            headerIconImage = headerIcon,
            timerPanel = Timer(hud, headerIcon, factor, time),
            timerText = time,
            factorText = factor,
            startSound = Sounds.Boost,
            boosterSpeedBoosterTimer = () => new SceneObject("BoosterTimer").Hidden().Add(new SpeedBoosterTimer()),
        });
    }

    private static Component Entry(int index)
    {
        var (factor, minutes, gems) = ForSale[index];
        var (icon, time, price) = (Picture(null, 128), Note("", 38, 260).Tinted(Palette.Ink), Label("", Theme.LargeText));
        var buy = GemButton(gems, price, Theme.ThirdButtonWidth, 110);
        var card = Card(Theme.PremiumTint, Theme.ThirdWidth, Label($"x{factor} speed", 44), Fitted(icon, 190), time, buy);
        var entry = card.Owner.Add(new SpeedBoosterButton { icon = icon, timeText = time, requiredGemText = price, buyButton = buy });
        entry.UpdateData((byte)index, gems, minutes, Pictures[index]);
        return entry;
    }

    private static SceneObject Timer(Hud hud, Image icon, Text factor, Text time)
    {
        var timer = Picture(Theme.Lozenge(Palette.Speed), TimerWidth, TimerHeight).Holding(
            Picture(Theme.Well, 258, 58).At(Anchor.Right, -147, 4).Holding(time.Sized(230, 58)),
            Fitted(icon, 108).At(Anchor.Left, 22, 4).Pulsing(),
            factor.At(Anchor.Left, 114, 5));
        Area().At(0, -SpeedBoostHandler.ShownY).Holding(timer.At(0, SpeedBoostHandler.HiddenY).Named("Timer")).In(hud.BoosterSlot);
        return timer.Owner;
    }

    /// <summary>It opens over the shop, outside the stack of panels.</summary>
    private static SceneObject Confirmation(SceneObject root, Image icon)
    {
        var (time, okay) = (Label("", Theme.LargeText), MainButton("OKAY").AnsweringBack());
        var panel = Panel(
            Title("BOOSTER ON!"),
            Palette.Speed,
            close: null,
            Showcase(Fitted(icon, 290), rays: Palette.Speed.Lighter(0.3f)),
            Paragraph("Your whole business has picked up speed!", lines: 1),
            Pill(Icons.Clock, time, 480, 96),
            Area(),
            okay);
        okay.AddListener(panel.Add(new RewardPanel { timerText = time }).OkayButtonClick);
        return Popup(SafeCanvas(root.AddChild("BoosterPanel"), CanvasOrder.Confirmation).Owner, panel);
    }
}
