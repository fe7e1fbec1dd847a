/*
 * Leads the player through two questions, first whether they like the game and then whether they
 * will rate it, and keeps the answers as integers in the preferences. ShowLikeUsPanel picks the
 * question from the stored answers. The button handlers close their panel and store the answer,
 * and a yes to the first question opens the second after RatePanelDelay.
 */
namespace UI;

/// <summary>Asks whether the player likes the game and, if so, for a rating. The answers are remembered.</summary>
public sealed class RateUsManager : Component
{
    private const float RatePanelDelay = 1;
    private const float VibrationTime = 2;

    private static readonly PerLaunch<RateUsManager?> Current = new();

    public required SceneObject rateUsPanel;
    public required SceneObject likeGamePanel;

    public static RateUsManager? Instance => Current.Value;

    public static int NotShowAgain { get => Recall(nameof(NotShowAgain)); set => Store(nameof(NotShowAgain), value); }

    public static int IsGameAlreadyLiked { get => Recall(nameof(IsGameAlreadyLiked)); set => Store(nameof(IsGameAlreadyLiked), value); }

    public static int IsGameAlreadyRated { get => Recall(nameof(IsGameAlreadyRated)); set => Store(nameof(IsGameAlreadyRated), value); }

    /// <summary>Opens the question that is still unanswered, if any.</summary>
    public void ShowLikeUsPanel()
    {
        if (NotShowAgain != 0)
            return;

        // Liking is not the whole answer: ShowRatedUsPanel checks the rating itself, so a player
        // who has liked and rated sees nothing.
        if (IsGameAlreadyLiked == 1)
            ShowRatedUsPanel();
        else if (IsGameAlreadyLiked == 0)
            likeGamePanel.SetActive(true);
    }

    public void ShowRatedUsPanel()
    {
        if (IsGameAlreadyRated == 0)
            rateUsPanel.SetActive(true);
    }

    public void ClickOnLikeGamePanel()
    {
        Close(likeGamePanel);
        IsGameAlreadyLiked = 1;
        CallAfter(RatePanelDelay, ShowRatedUsPanel);
    }

    public void NoLikeGameButtonClick()
    {
        Close(likeGamePanel);
        IsGameAlreadyLiked = 0;
        // The 0 stored above equals an open question, so it is this flag that stops
        // ShowLikeUsPanel from asking again.
        NotShowAgain = 1;
    }

    public void ClickOnRateUsPanel()
    {
        Close(rateUsPanel);
        RateUsLinkOpen();
        IsGameAlreadyRated = 1;
        AnalyticsEvents.Instance.Log_rate_us();
    }

    public void NoRateUsButtonClick()
    {
        Close(rateUsPanel);
        // ShowRatedUsPanel reads 0 as unanswered, so after a refusal the rating question can come
        // up again.
        IsGameAlreadyRated = 0;
    }

    public void RateUsLinkOpen() => Stage.Platform.Pages.OpenStorePage();

    protected override void OnCreate() => Current.Value = this;

    private static int Recall(string key) => Preferences.GetInt(key);

    private static void Store(string key, int value) => Preferences.SetInt(key, value);

    private static void Close(SceneObject panel)
    {
        panel.SetActive(false);
        SoundManager.Instance.PlayVibration(VibrationTime, ImpactFeedback.Light);
    }
}
