namespace BeanToCup.Content;

/// <summary>The whole business and its interface.</summary>
public static class GamePlayScene
{
    public const string Name = SceneNames.GamePlay;

    public static Scene Scene { get; } = new(Name, Build)
    {
        CreationOrder =
        [
            typeof(GameManager),
            typeof(GameUpgradeHandler),
            typeof(ObjectPool),
            typeof(CustomerManager),
            typeof(Camera),
            typeof(CustomCameraController),
            typeof(TutorialManager),
            typeof(AreaManager),
            typeof(RefineryManager),
            typeof(ManagerController),
        ],
        FirstFrameOrder =
        [
            typeof(AreaManager),
        ],
    };

    private static void Build(SceneObject root)
    {
        Economy.Build(root);
        Reminders.Build(root);
        var pool = root.AddChild("ObjectPool").Add(new ObjectPool());
        var follower = CameraRig.Build(root);
        OpeningFade.Build(root, follower.Owner);
        Landscape.Build(root);
        var fields = Fields.Build(root);
        var forklifts = Forklifts.Build(fields.Areas);
        follower.target = forklifts[0].Owner;
        var takeAway = new TakeAwayZone(root);
        var cafe = new CafeZone(root);
        var dock = new DockZone(root);
        Customers.Build(root, pool, takeAway, cafe, dock);
        var refinery = RefineryZone.Build(root, pool, fields.Signs, takeAway.LaneEnds, cafe.LaneEnds, dock.LaneEnds);
        var managers = ManagerRoster.Create();
        ManagerRoster.Employ(root, managers, forklifts);
        root.AddChild("SoundManager").Add(new SoundManager());
        Stage.Current.Speaker.Music = Sounds.Music;
        var hud = new Hud(root);
        Feedback.Build(root, hud);
        SettingsPanel.Build(hud);
        var features = FeatureButtons.Build(hud);
        Missions.Build(root, hud, fields.Signs);
        RateUsPanels.Build(root);
        LevelBar.Build(hud, features);
        LevelUpPanel.Build(hud);
        ManagersPanel.Build(hud, managers);
        ManagerDetailsPanel.Build(hud);
        ManagerTabsPanel.Build(hud, managers);
        var shop = new ShopPanel(root, hud, offers: [SpeedBoosters.ShopSection(), TimeWarps.ShopSection()]);
        ChestPanel.Build(root, managers);
        TimedRewards.Build(root, hud, features);
        Boosters.Build(root, hud);
        TutorialSteps.Build(root, hud, shop, forklifts[0], refinery);

        // Last, so that it finds the reward button of every panel.
        root.AddChild("RvListManager").Add(new RvListManager { myRewardedList = root.GetAllInChildren<RewardButton>() });
    }
}
