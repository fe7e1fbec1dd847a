using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Says what is going on whenever the tutorial waits for the world, and points at the first counter once it can be paid.</summary>
public sealed class StatusLine : Component
{
    private const float Width = 680;
    private const float Height = 470;

    /// <summary>Between the card and the wake-up button, more than the button swells by when it pulses.</summary>
    private const float Clearance = Theme.Gap;

    private const string Picking = "Your worker is filling the first buckets. Keep clicking to hurry!";
    private const string Driving = "The forklift is taking your beans to the refinery...";
    private const string Saving = "Saving up for the counter. Every bucket picked earns you coins.";
    private const string SavingAsleep = "Your forklift has dozed off. Click \"Wake up!\" to get it going.";
    private const string Growing = "Open for business! Spend your coins on the buttons below.";

    private readonly Text words = Captions.Words("", Width);
    private readonly Image fill = BarFill(Palette.Buy);
    private readonly Image bar;
    private readonly Image card;
    private readonly ForkliftTutorial forkliftStep;
    private readonly LaneUnlockButton firstLane;
    private readonly Spotlight laneLight;
    private float aside;

    public StatusLine(SceneObject layer, ForkliftTutorial forkliftStep, LaneUnlockButton firstLane, Spotlight laneLight)
    {
        (this.forkliftStep, this.firstLane, this.laneLight) = (forkliftStep, firstLane, laneLight);
        bar = Captions.Bar(fill);
        card = Captions.Card(words).Holding(bar).At(0, Height).Hidden().With(new PopIn());
        Area().At(Anchor.Bottom).GrowingWhenWide(most: 1.2f).Holding(card).In(layer);
    }

    /// <summary>Empty while there is nothing to say.</summary>
    public string Line => card.Owner.IsActive ? words.Value : "";

    protected override void OnAfterFrame()
    {
        var tutorial = TutorialManager.Instance;
        var isCovered = tutorial.tutorialPanelParent.IsActive || !UiManager.Instance.IsStackEmpty;
        var (line, progress) = isCovered ? default : Describe(tutorial);
        laneLight.SetActive(!isCovered && tutorial.ShownStep is FirstOutputUnlockTutorial && firstLane.CanUnlock);
        card.SetActive(line is not null);
        if (line is null)
            return;

        words.Value = line;
        bar.SetActive(progress.HasValue);
        fill.Fill = progress ?? 0;
        StandClearOf(UiManager.Instance.sleepButton);
    }

    /// <summary>
    /// In a narrow window the card would reach the wake-up button, which it may be asking for. It only moves further aside
    /// while the button shows, so that the button's pulse does not shake it.
    /// </summary>
    private void StandClearOf(SceneObject button)
    {
        var (box, other) = (card.Rect.CanvasBox, button.Require<Rect>().CanvasBox);
        var isInTheWay = button.IsActive && box.Min.Y < other.Max.Y + Clearance && other.Min.Y < box.Max.Y + Clearance;
        var needed = aside - ((box.Max.X + Clearance - other.Min.X) * card.Rect.Size.X / box.Size.X);
        aside = isInTheWay ? Math.Min(aside, needed) : 0;
        card.At(aside, Height);
    }

    private (string? Line, float? Progress) Describe(TutorialManager tutorial) => tutorial.ShownStep switch
    {
        ForkliftTutorial => (Driving, null),
        FirstOutputUnlockTutorial when firstLane.CanUnlock => default,
        FirstOutputUnlockTutorial when UiManager.Instance.sleepButton.IsActive => (SavingAsleep, null),
        FirstOutputUnlockTutorial => (Saving, GameManager.TotalMoney.ToFloat() / firstLane.UnlockPrice.ToFloat()),
        _ when TutorialManager.isShowingTutorial || !tutorial.IsIntroTutorialCompleted => default,
        _ when !tutorial.IsForkliftTutorialCompleted => (Picking, forkliftStep.LoadShare),
        _ when GameManager.gameData.isFirstTimeChestRewardGiven || tutorial.IsFreeChestTutorialCompleted => default,
        _ => (Growing, null),
    };
}
