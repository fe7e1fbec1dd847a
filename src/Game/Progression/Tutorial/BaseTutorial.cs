namespace Tutorial;

/// <summary>One step of the guided tutorial. Only the manager shows and hides it.</summary>
public abstract class BaseTutorial : Component
{
    /// <summary>The step's pages, in order.</summary>
    public string[] tutorialText = [];

    /// <summary>False when what would end the step has happened already or cannot happen. The queue then passes it over.</summary>
    public virtual bool CanBeCompleted => true;

    public bool IsShown => tutorialManager.ShownStep == this;

    protected static TutorialManager tutorialManager => TutorialManager.Instance;

    protected static CustomCameraController CameraControl => CustomCameraController.Instance;

    public abstract void Show();

    public virtual void Hide() { }

    /// <summary>Comes in place of <see cref="Show"/>, to leave behind whatever the step would have revealed.</summary>
    public virtual void PassOver() { }

    public static void SkipTutorial(bool value) => tutorialManager.skipButton.SetActive(value);

    public static void AddSkipDelay(float delay) => CallAfter(delay, tutorialManager.ShowSkipButton);

    protected static void Log(string placement) => AnalyticsEvents.Instance.LogTutorial(placement);

    /// <summary>Has the guide say a page, and offers the continue button once there has been time to start reading.</summary>
    protected void ShowPage(int page, float continueDelay, Action onContinue)
    {
        SkipTutorial(false);
        tutorialManager.RemoveListener();
        tutorialManager.ShowTutorialPanel(tutorialText[page]);
        tutorialManager.AddListener(onContinue);
        AddSkipDelay(continueDelay);
    }
}
