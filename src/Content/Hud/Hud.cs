using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The interface's canvases, the counters and upgrade buttons, and the places round the edges for everything else.</summary>
internal sealed class Hud
{
    private const float TopLine = -82;
    private const float ColumnInset = 114;
    private const float ColumnTop = -276;
    private const float ColumnStep = 204;
    private const float LargestScale = 1.2f;

    public Hud(SceneObject root)
    {
        var canvas = root.AddChild("Hud");
        Panels = SafeCanvas(root.AddChild("Panels"), CanvasOrder.Panels).Owner;
        SafeArea = SafeCanvas(canvas, CanvasOrder.Hud);
        var (left, right, bottom) = (Region(Anchor.TopLeft), Region(Anchor.TopRight), Region(Anchor.Bottom));

        Money = new Counter(Icons.Coin, 330);
        Gems = new Counter(Icons.Gem, 240);
        var counters = Region(Anchor.TopLeft, SafeCanvas(root.AddChild("Counters"), CanvasOrder.Counters));
        Money.Place(195, TopLine, left, counters);
        Gems.Place(500, TopLine, left, counters);
        LevelSlot = Area(280, 88).At(-300, TopLine).Named("Level").In(right).Owner;
        SettingsButton = IconButton(Icons.Settings, Palette.Speed).At(-82, TopLine).Named("Settings").In(right);
        BoosterSlot = Area(480, 100).At(0, -210).Named("Booster").In(Region(Anchor.Top)).Owner;

        var bonuses = left.AddChild("Bonuses");
        (VipSlot, OfferSlot, VisitorSlot, SuperMachineSlot) = Slots(bonuses, ColumnInset);
        (DailySlot, ShopSlot, ManagersSlot, MissionsSlot) = Slots(right, -ColumnInset);
        WakeUpButton = SideButton(Icons.WakeUp, "Wake up!", Palette.Golden).Hidden();
        Area().At(-ColumnInset, 470).Pulsing().Holding(WakeUpButton).In(Region(Anchor.BottomRight));

        Hire = new UpgradeButton("HIRE", "+1 plot & picker", Icons.Hire, Palette.Buy, static tracks => tracks.HireLevel)
        {
            MaxedNote = static () => AreaManager.Instance.BoughtAreaCount < Site.AreaCount ? "Needs more land" : "All plots planted",
        };
        Speed = new UpgradeButton("SPEED", "Faster workers", Icons.Speed, Palette.Speed, static tracks => tracks.SpeedLevel);
        Earning = new UpgradeButton("EARNING", "Bigger payouts", Icons.Earning, Palette.Earn, static tracks => tracks.EarningLevel);
        var bar = Row(14, Hire.Button, Speed.Button, Earning.Button).At(0, 154).Named("Upgrades").In(bottom).Owner;
        Manager = canvas.Add(new UiManager
        {
            totalMoney = Money.Amount,
            totalGems = Gems.Amount,
            earningUpgradeButton = Earning.Button,
            employeeEarningPriceText = Earning.Price,
            employeeEarningLevelText = Earning.Level,
            speedUpgradeButton = Speed.Button,
            employeeSpeedPriceText = Speed.Price,
            employeeSpeedLevelText = Speed.Level,
            hireButton = Hire.Button,
            plantUnlockPriceText = Hire.Price,
            plantCountLevelText = Hire.Level,
            bonusesPanel = bonuses,
            sleepButton = WakeUpButton.Owner,
            bottomPanel = bar,
            defaultPosition = bottom.AddChild("Home", bar.LocalPosition),
        });
        Features = SafeArea.Owner.Add(new HudButtons
        {
            managerCardsButton = Feature(Icons.Managers, "Managers", ManagersSlot),
            shopButton = Feature(Icons.Shop, "Shop", ShopSlot),
            dailyReward = Feature(Icons.Daily, "Daily", DailySlot).Owner,
            dailyMissionButton = Feature(Icons.Missions, "Missions", MissionsSlot),
            sleepButton = WakeUpButton,
        });
    }

    public UiManager Manager { get; }

    /// <summary>The buttons of the right column. They start hidden, and pop in when the tutorial has introduced them.</summary>
    public HudButtons Features { get; }

    /// <summary>What the whole HUD is anchored to.</summary>
    public Rect SafeArea { get; }

    /// <summary>The canvas of the panels.</summary>
    public SceneObject Panels { get; }

    public Counter Money { get; }

    public Counter Gems { get; }

    public UpgradeButton Hire { get; }

    public UpgradeButton Speed { get; }

    public UpgradeButton Earning { get; }

    public MyCustomButton SettingsButton { get; }

    public MyCustomButton WakeUpButton { get; }

    /// <summary>280 by 88, beside the settings button.</summary>
    public SceneObject LevelSlot { get; }

    /// <summary>480 by 100, under the top line.</summary>
    public SceneObject BoosterSlot { get; }

    // The left column, which is the bonuses bar and makes way for panels. Each slot takes a side button.
    public SceneObject VipSlot { get; }

    public SceneObject OfferSlot { get; }

    public SceneObject VisitorSlot { get; }

    public SceneObject SuperMachineSlot { get; }

    // The right column, in the order in which the tutorial brings its buttons, so that none hangs below a gap.
    public SceneObject DailySlot { get; }

    public SceneObject ShopSlot { get; }

    public SceneObject ManagersSlot { get; }

    public SceneObject MissionsSlot { get; }

    /// <summary>Hangs a panel on its canvas, makes it the view's, and lets the stack open it.</summary>
    public T AddPanel<T>(SceneObject panel, T view)
        where T : View
    {
        Manager.views.Add(Panels.Adopt(panel).Add(view));
        return view;
    }

    /// <summary>A point on the screen's edge; what is placed from it grows a little in a wide window.</summary>
    private SceneObject Region(Vector2 anchor) => Region(anchor, SafeArea);

    private static MyCustomButton Feature(Icon icon, string caption, SceneObject slot) =>
        SideButton(icon, caption).Hidden().With(new PopIn()).In(slot);

    private static SceneObject Region(Vector2 anchor, Rect screen) =>
        Area().At(anchor).GrowingWhenWide(LargestScale).Named("Region").In(screen.Owner).Owner;

    private static (SceneObject, SceneObject, SceneObject, SceneObject) Slots(SceneObject column, float x)
    {
        return (Slot(0), Slot(1), Slot(2), Slot(3));

        SceneObject Slot(int place) =>
            Area(Theme.SideButtonSize, Theme.SideButtonSize).At(x, ColumnTop - (place * ColumnStep)).Named("Slot").In(column).Owner;
    }
}
