namespace Tutorial;

/// <summary>The queue of tutorial steps, of which only the head shows, and the saved flags of what has been completed.</summary>
public sealed partial class TutorialManager : AbstractSingleton<TutorialManager>
{
    public const string FileName = "tutorialData";

    private const float GapBetweenSteps = 2;

    private static readonly PerLaunch<bool> ShowingTutorial = new();

    /// <summary>Every step of the scene.</summary>
    public readonly List<BaseTutorial> tutorialList = [];
    public TutorialData tutorialData = new();

    private readonly List<BaseTutorial> tutorialQueue = [];

    private bool isHeadWaiting;

    /// <summary>True while any step is queued, through the gaps between them too.</summary>
    public static bool isShowingTutorial => ShowingTutorial.Value;

    /// <summary>Null in the gap before the next step.</summary>
    public BaseTutorial? ShownStep { get; private set; }

    /// <summary>Queues a step that is not queued yet. From an empty queue it shows at once.</summary>
    public void ShowTutorial<T>()
        where T : BaseTutorial
    {
        if (tutorialList.Find(static step => step is T) is not { } wanted || tutorialQueue.Contains(wanted))
            return;

        tutorialQueue.Add(wanted);
        if (tutorialQueue.Count == 1)
            ShowHead();
    }

    /// <summary>Ends this step, shown or still waiting, and no other.</summary>
    public void HideTutorial<T>()
        where T : BaseTutorial
    {
        if (tutorialQueue.Find(static step => step is T) is not { } ended)
            return;

        if (ended == ShownStep)
        {
            HideTutorial();
            return;
        }

        tutorialQueue.Remove(ended);
        NoteQueueLength();
    }

    /// <summary>Ends whichever step is showing. The next follows after a gap.</summary>
    public void HideTutorial()
    {
        EmptyBubble();
        if (ShownStep is not { } ended)
            return;

        ShownStep = null;
        tutorialQueue.Remove(ended);
        CallAfter(GapBetweenSteps, ShowHead);
        NoteQueueLength();
        DismissGuide();
        ended.Hide();
        CustomCameraController.Instance.BackToNormal();
    }

    public void SaveData() => SaveSystem.SaveData(tutorialData, FileName);

    public void GetData()
    {
        var saved = SaveSystem.LoadData<TutorialData>(FileName);
        tutorialData = saved ?? tutorialData;
        isRecordLost = saved is null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skipButton.Clicked.Add(() => onContinue?.Invoke());

        // Loaded here rather than on the first frame, so that nobody reads a veteran's flags as a beginner's.
        if (PrefsUtility.TakeFirstRun(Name))
            SaveSystem.DeleteData(FileName);
        else
            GetData();
    }

    protected override void OnSaveMoment() => SaveData();

    private void ShowHead()
    {
        // A step would close or cover what the player has open, so it waits for the panel to close.
        isHeadWaiting = UiManager.Instance.IsAnyPanelOpen;
        if (isHeadWaiting)
            return;

        while (tutorialQueue is [{ CanBeCompleted: false } passed, ..])
        {
            tutorialQueue.RemoveAt(0);
            passed.PassOver();
        }

        NoteQueueLength();
        ShownStep = tutorialQueue.FirstOrDefault();
        ShownStep?.Show();
    }

    private void NoteQueueLength()
    {
        ShowingTutorial.Value = tutorialQueue.Count > 0;
        if (isShowingTutorial)
            return;

        CancelCall(ShowHead);
        isHeadWaiting = false;
    }
}
