namespace Tutorial;

/// <summary>One step of the guided tutorial. Only the manager shows and hides it.</summary>
public abstract class BaseTutorial : Component
{
    /// <summary>The step's pages, in order.</summary>
    public string[] tutorialText = [];

    /// <summary>False when what would end the step has happened already or cannot happen. The queue then passes it over.</summary>
    public virtual bool CanBeCompleted => true;

    protected static TutorialManager tutorialManager => TutorialManager.Instance;

    public abstract void Show();

    public abstract void Hide();

    public void SkipTutorial(bool value) => tutorialManager.skipButton.SetActive(value);

    public void AddSkipDelay(float delay) => CallAfter(delay, tutorialManager.ShowSkipButton);
}
