/*
 * Puts the tutorial together once, at build time. Build makes a short-lived instance whose
 * constructor creates the canvas, the guide's panel with its manager, and the object that holds
 * the steps. The Add methods then create each step with its texts, spotlight and targets, and
 * append it to the manager's list. Clicks in a spotlight reach either a button made here or the
 * real thing behind the opening.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>What each step of the tutorial says and points at.</summary>
internal sealed class TutorialSteps
{
    private readonly SceneObject layer;
    private readonly SceneObject steps;
    private readonly TutorialManager manager;
    private readonly Hud hud;

    /// <summary>
    /// The order matters: the panel is built into the layer, and Add later needs both the manager
    /// and the steps object.
    /// </summary>
    private TutorialSteps(SceneObject root, Hud hud)
    {
        this.hud = hud;
        layer = SafeCanvas(root.AddChild("Tutorial"), CanvasOrder.Tutorial).Owner;
        manager = GuidePanel.Build(root, layer, hud.Manager.bottomPanel);
        steps = root.AddChild("TutorialSteps");
    }

    /// <summary>Also switches the first forklift off, since it is the tutorial that brings it in.</summary>
    public static void Build(SceneObject root, Hud hud, ShopPanel shop, Forklift forklift, RefineryManager refinery)
    {
        var tutorial = new TutorialSteps(root, hud);
        tutorial.AddIntro();
        // Single throws unless exactly one of the refinery's first lanes is marked for the
        // tutorial.
        tutorial.AddProduction(forklift, refinery.firstAreaOutputLanes.Single(static lane => lane.hasTutorial));
        tutorial.AddSleep();
        tutorial.AddChest(shop);
        tutorial.AddManager();
        tutorial.AddRewards();
    }

    /// <summary>An unseen button for an opening that shows one of the HUD's own.</summary>
    private static MyCustomButton StandIn(MyCustomButton shown, Sound sound, Action onClick)
    {
        // Takes the size of the shown button but no plate. The spotlight moves it onto the opening
        // each frame and scales it by width, so its height fits only while both keep the same
        // proportions.
        var button = Pressable(null, shown.Size().X, shown.Size().Y).Sounding(sound);
        button.AddListener(onClick);
        return button;
    }

    private T Add<T>(T step, SceneObject? owner = null)
        where T : BaseTutorial
    {
        // Without an owner the step gets a child of its own, named after its type. Steps enter the
        // list in the order of these calls.
        manager.tutorialList.Add((owner ?? steps.AddChild(typeof(T).Name)).Add(step));
        return step;
    }

    private void AddIntro()
    {
        // Created ahead of its object because the button's listener needs it; it joins the
        // spotlight's object further down.
        var hire = new HireTutorial();
        var button = StandIn(hud.Hire.Button, Sounds.Purchase, hire.OnHirePlantButtonClick);
        var light = Spotlight.On(hud.Hire.Button.Owner, layer, "Click HIRE to plant your\nfirst coffee trees.", button);
        Add(new IntroTutorial
        {
            tutorialText =
            [
                "Hi, I'm Bea! Together we'll turn this little field into a great coffee business.",
                "Every cup starts with a bean. Let's plant some trees and hire someone to pick them.",
            ],
            hireTutorial = light.With(hire).Owner,
            tapTutorial = TapLesson.Build(layer),
        });
    }

    private void AddProduction(Forklift forklift, LaneUnlockButton firstLane)
    {
        // Kept in a variable because the status line reads the load share from it.
        var forkliftStep = Add(new ForkliftTutorial
        {
            tutorialText = ["Look at those buckets! I'll call a forklift to take them to the refinery."],
            landStorage = forklift.productionStorage,
            forklift = forklift.Owner.Hidden(),
        });
        Add(new RefineryTutorial
        {
            tutorialText = ["This is your refinery. It crushes the beans and brews them into fresh coffee."],
            cameraTarget = steps.AddChild("RefineryFocus", RefineryPlan.Focus),
        });
        Add(new FirstOutputUnlockTutorial
        {
            tutorialText = ["Now we need a place to sell it. A take-away counter would be perfect right here."],
            unlockButton = firstLane.Owner,
            focusPoint = steps.AddChild("CounterFocus", firstLane.Owner.Position),
        });

        var sign = firstLane.Owner.Require<Collider>();
        // The sign stands in the world, so its box is worked out anew whenever the spotlight asks,
        // which follows a moving camera. With no button given, clicks in the opening go through to
        // the sign itself.
        var light = Spotlight.On(() => HudDodger.CanvasBoxOf(sign), layer, "Click the sign to buy your first counter.");
        // The status line, not the step, switches this light on: only while the counter's step is
        // shown, nothing covers the view and the lane can be unlocked.
        steps.Add(new StatusLine(layer, forkliftStep, firstLane, light));
    }

    private void AddSleep()
    {
        var button = StandIn(hud.WakeUpButton, Sounds.Wake, ForkliftSleepTutorial.OnButtonClick);
        var light = Spotlight.On(hud.WakeUpButton.Owner, layer, "The driver has dozed off!\nClick to wake them up.", button);
        light.KeepMiddleInView();
        Add(new ForkliftSleepTutorial { sleepTutorial = light.Owner });
    }

    private void AddChest(ShopPanel shop)
    {
        // The HUD's own shop button starts hidden, so this visible copy fills the opening, and the
        // light is aimed at the slot rather than at the button.
        var button = SideButton(Icons.Shop, "Shop");
        var light = Spotlight.On(hud.ShopSlot, layer, "A manager would keep that driver awake.\nClick Shop: I left you a gift!", button);
        Add(new ChestBoxTutorial
        {
            shopOpenPanel = light.Owner,
            shop = shop.View.Owner,
            realShop = shop.View.shop,
            tutorialShop = shop.View.tutorialShop,
            shopOpenButton = button,
            chestBoxButton = shop.TutorialChestButton,
        });
    }

    private void AddManager()
    {
        var button = SideButton(Icons.Managers, "Managers");
        var light = Spotlight.On(hud.ManagersSlot, layer, "You have the cards for a manager! Click Managers to unlock them.", button);
        // The step sits on the spotlight's own object, so switching that object affects both.
        Add(new ManagerHireTutorial { managerButton = button }, light.Owner);
        Add(new ManagerIntroTutorial
        {
            tutorialText =
            [
                "Meet your first manager! This field now earns more, and its forklift never sleeps.",
                "Chests hold more cards. Collect them to level managers up and find new ones.",
                "It's all yours, boss! Drag to look around, scroll to zoom, and click the signs to expand.",
            ],
        });
    }

    private void AddRewards()
    {
        var levelUp = hud.LevelSlot.GetAllInChildren<MyCustomButton>().Single();
        Add(new LevelUpTutorial
        {
            levelUpTutorial = Spotlight.On(levelUp.Owner, layer, "A new level! Click LEVEL UP\nto collect your bonus.").Owner,
            levelUpButton = levelUp,
        });
        Add(new DailyRewardTutorial
        {
            dailyRewardTutorial = Spotlight.On(hud.DailySlot, layer, "A daily reward is waiting!\nClick Daily to collect it.").Owner,
            dailyRewardButton = hud.Features.dailyReward.Require<MyCustomButton>(),
        });
    }
}
