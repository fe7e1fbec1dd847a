using System.Globalization;

namespace UI;

// When the rate-us prompt is due.
public sealed partial class HudScript
{
    private const float RateUsDelay = 5;

    /// <summary>At one of the three rating levels, asks for the first time in this run, or again after enough hours.</summary>
    public void RateUsLevelUpCondition()
    {
        var settings = FirebaseAbTesting.Settings;
        if (CurrentLevel != settings.ratingDisplay1 && CurrentLevel != settings.ratingDisplay2 && CurrentLevel != settings.ratingDisplay3)
            return;

        var lastAsked = DateTime.TryParse(settings.rateUsDate, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
        if (settings.ratingTimeDelay <= Stage.Time.Elapsed && !FirebaseAbTesting.flagRatingTimeDelay)
            CallAfter(RateUsDelay, ShowRateUsPanel1);
        else if ((Stage.Now - lastAsked).TotalHours >= settings.ratingFrequency)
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
        FirebaseAbTesting.Settings.rateUsDate = Stage.Now.ToString(CultureInfo.InvariantCulture);
    }
}
