/*
 * Defines the loading and the singletons scene, each as a name with a function that fills its
 * root.
 */
namespace BeanToCup.Content;

/// <summary>The two scenes that come before play. What they hold lives for the whole run, and its names key the saves.</summary>
internal static class StartUpScenes
{
    /// <summary>
    /// The listed types are created first and in this order, whatever the order in BuildLoading.
    /// </summary>
    public static Scene Loading { get; } = new(SceneNames.Loading, BuildLoading)
    {
        CreationOrder = [typeof(LoadingScene), typeof(FirebaseAbTesting), typeof(AnalyticsEvents)],
    };

    public static Scene Singletons { get; } = new(SceneNames.Singletons, BuildSingletons);

    private static void BuildLoading(SceneObject root)
    {
        var loading = root.AddChild("LoadingScene");
        TitleScreen.Build(loading);
        loading.Add(new LoadingScene());
        root.AddChild("FirebaseAbTesting").Add(new FirebaseAbTesting());
        root.AddChild("AnalyticsEvents").Add(new AnalyticsEvents());
        TitleScreen.BuildWaitPanel(root.AddChild("LoadingAnimation"));
        AdaptiveQuality.Build(root);
        AlertCard.Build(root);
    }

    /// <summary>
    /// The consent screen is passed as a method and not built here. The ad units are read at once,
    /// from the platform of the current stage.
    /// </summary>
    private static void BuildSingletons(SceneObject root) => root.AddChild("AdsManager").Add(new AdsManager
    {
        consentScreen = ConsentScreen.Build,
        rewardedAdUnits = Stage.Current.Platform.Settings.RewardedAdUnit,
    });
}
