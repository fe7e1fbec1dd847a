/*
 * Turns the camera and an overlay to a sleeping forklift, and ends on the wake-up event itself,
 * whatever raised it.
 */
namespace Tutorial;

/// <summary>Shows the first forklift that falls asleep, until it is woken by any means.</summary>
public sealed class ForkliftSleepTutorial : BaseTutorial
{
    private const int Zoom = 20;

    public required SceneObject sleepTutorial;

    /// <summary>
    /// Read when the step reaches the head of the queue, so it is passed over if nothing is asleep
    /// by then.
    /// </summary>
    public override bool CanBeCompleted => Sleeper is not null;

    private static Forklift? Sleeper => Stage.FindAll<Forklift>().Find(static forklift => forklift.IsSleep);

    public static void OnButtonClick() => Observer.AwakeVehicles();

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        sleepTutorial.SetActive(true);
        if (Sleeper is { } sleeper)
            CameraControl.FocusOnObject(sleeper.Owner);
        CameraControl.CameraMinZoom(Zoom);
        Log("forklift_sleep");
    }

    public override void Hide() => sleepTutorial.SetActive(false);

    protected override void OnEnable() => Listen(Observer.awakeVehicles, End);

    /// <summary>
    /// Also runs when the step was never queued: the flag is still set, and HideTutorial then finds
    /// nothing to end.
    /// </summary>
    private static void End()
    {
        tutorialManager.IsForkliftSleepTutorialCompleted = true;
        tutorialManager.HideTutorial<ForkliftSleepTutorial>();
    }
}
