namespace Tutorial;

// The guide's panel with its speech bubble and continue button, which the steps fill.
public sealed partial class TutorialManager
{
    private const float SlideTime = 0.25f;
    private const float BubbleTime = 0.25f;
    private const float BubbleScale = 0.85f;

    public required Text tutorialText;
    public required SceneObject speakBubble;
    public required SceneObject screenPosition;
    public required SceneObject otherPosition;
    public required SceneObject tutorialPanel;
    public required SceneObject tutorialPanelParent;
    public required Button skipButton;

    private Tween slide;
    private Action? onContinue;

    public void ShowTutorialPanel(string text)
    {
        tutorialPanelParent.SetActive(true);
        tutorialPanel.SetActive(true);
        SlideTo(screenPosition).Then(() => ShowText(text));
    }

    public void HideTutorialPanel() => SlideTo(otherPosition).Then(() =>
    {
        tutorialPanel.SetActive(false);
        tutorialPanelParent.SetActive(false);
        EmptyBubble();
    });

    /// <summary>Sends the panel away with its continue button, even one that is still to come and would turn up in a later step.</summary>
    public void DismissGuide()
    {
        CancelCall(ShowSkipButton);
        HideSkipButton();
        RemoveListener();
        HideTutorialPanel();
    }

    public void ShowText(string textToShow)
    {
        EmptyBubble();
        tutorialText.Value = textToShow;
        speakBubble.ScaleTo(BubbleScale, BubbleTime).With(Ease.Linear);
    }

    public void AddListener(Action callback) => onContinue += callback;

    public void RemoveListener() => onContinue = null;

    public void ShowSkipButton() => skipButton.SetActive(true);

    public void HideSkipButton() => skipButton.SetActive(false);

    private Tween SlideTo(SceneObject marker)
    {
        // A slide out that is still running would switch off the panel that the next step has just opened.
        slide.Kill();
        return slide = tutorialPanel.MoveTo(marker.Position, SlideTime).With(Ease.Flash);
    }

    private void EmptyBubble()
    {
        speakBubble.KillTweens();
        speakBubble.SetScale(0);
    }
}
