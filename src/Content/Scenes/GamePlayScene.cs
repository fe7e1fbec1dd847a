namespace BeanToCup.Content;

/// <summary>The whole business and its interface.</summary>
public static class GamePlayScene
{
    public static Scene Scene { get; } = new(SceneNames.GamePlay, Build)
    {
        // Whatever is not listed is created afterwards, and may use all of these from its own OnCreate.
        CreationOrder =
        [
            // The wallet and the upgrade tracks, from which every price and earning is worked out.
            typeof(GameManager),
            typeof(GameUpgradeHandler),

            // The pool fills itself, ready for those who take from it.
            typeof(ObjectPool),
            typeof(CustomerManager),

            // A new plot calls the camera over as it is created, and the tutorial's flags decide who else may.
            typeof(Camera),
            typeof(CustomCameraController),
            typeof(TutorialManager),

            // The records of the business, the areas first: every lane and every manager belongs to one.
            typeof(AreaManager),
            typeof(RefineryManager),
            typeof(ManagerController),
        ],

        // It opens the bought areas, so that every other first frame finds them open.
        FirstFrameOrder = [typeof(AreaManager)],
    };

    private static void Build(SceneObject root)
    {
        Economy.Build(root);
        Reminders.Build(root);
        var business = BuildWorld(root);
        root.AddChild("SoundManager").Add(new SoundManager());
        Stage.Current.Speaker.Music = Sounds.Music;
        BuildInterface(root, business);

        // Last, so that it finds the reward button of every panel.
        root.AddChild("RvListManager").Add(new RvListManager { myRewardedList = root.GetAllInChildren<RewardButton>() });
    }

    private static Business BuildWorld(SceneObject root)
    {
        var pool = root.AddChild("ObjectPool").Add(new ObjectPool());
        var follower = CameraRig.Build(root);
        OpeningFade.Build(root, follower.Owner);
        Landscape.Build(root);

        // Where coffee is grown.
        var fields = new Fields(root);
        var forklifts = Forklifts.Build(fields.Areas);
        follower.target = forklifts[0].Owner;

        // Where it is sold.
        var takeAway = new TakeAwayZone(root);
        var cafe = new CafeZone(root);
        var dock = new DockZone(root);
        Customers.Build(root, pool, takeAway, cafe, dock);

        // What joins the two, and who runs it.
        var refinery = RefineryZone.Build(root, pool, fields.Signs, takeAway.LaneEnds, cafe.LaneEnds, dock.LaneEnds);
        var managers = ManagerRoster.Build(root, forklifts);
        return new Business(fields.Signs, forklifts[0], refinery, managers);
    }

    private static void BuildInterface(SceneObject root, Business business)
    {
        var hud = new Hud(root);
        Feedback.Build(root, hud);
        SettingsPanel.Build(hud);

        // Progress.
        Missions.Build(root, hud, business.AreaSigns);
        RateUsPanels.Build(root);
        LevelBar.Build(hud);
        LevelUpPanel.Build(hud);

        // The managers, and the shop whose chests hold their cards.
        ManagersPanel.Build(hud, business.Managers);
        ManagerDetailsPanel.Build(hud);
        ManagerTabsPanel.Build(hud, business.Managers);
        var shop = new ShopPanel(root, hud, offers: [SpeedBoosters.ShopSection(), TimeWarps.ShopSection()]);
        ChestPanel.Build(root, business.Managers);

        // Bonuses, with the visitor and the machines that bring them.
        TimedRewards.Build(root, hud);
        Boosters.Build(root, hud);

        // The tutorial points at the rest.
        TutorialSteps.Build(root, hud, shop, business.FirstForklift, business.Refinery);
    }

    /// <summary>What the interface needs of the world.</summary>
    private sealed record Business(
        IReadOnlyList<AreaUnlockScript> AreaSigns, Forklift FirstForklift, RefineryManager Refinery, CustomManagerData Managers);
}
