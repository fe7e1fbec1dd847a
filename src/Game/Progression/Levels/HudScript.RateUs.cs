using System.Globalization;

namespace UI;

// When the rate-us prompt is due.
public sealed partial class HudScript
{
    private const float RateUsDelay = 5;

    private static FireBaseGameData Tunables => FirebaseAbTesting.Instance.fireBaseGameData;

    /// <summary>At one of the three rating levels, asks for the first time in this run, or again after enough hours.</summary>
    public void RateUsLevelUpCondition()
    {
        if (CurrentLevel != Tunables.ratingDisplay1 && CurrentLevel != Tunables.ratingDisplay2 && CurrentLevel != Tunables.ratingDisplay3)
            return;

        var lastAsked = DateTime.TryParse(Tunables.rateUsDate, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
        if (Tunables.ratingTimeDelay <= Stage.Time.Elapsed && !FirebaseAbTesting.flagRatingTimeDelay)
            CallAfter(RateUsDelay, ShowRateUsPanel1);
        else if ((Stage.Now - lastAsked).TotalHours >= Tunables.ratingFrequency)
            CallAfter(RateUsDelay, ShowRateUsPanel2);
    }

    public void ShowRateUsPanel1()
    {
        FirebaseAbTesting.flagRatingTimeDelay = true;
        ShowRateUsPanel2();
    }

    public void ShowRateUsPanel2()
    {
        RateUsManager.Instance?.ShowLikeUsPanel();
        Tunables.rateUsDate = Stage.Now.ToString(CultureInfo.InvariantCulture);
    }
}
