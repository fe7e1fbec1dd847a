namespace Tutorial;

/// <summary>The overlay that points at the hire button, and presses it for the player.</summary>
public sealed class HireTutorial : Component
{
    public void OnHirePlantButtonClick()
    {
        UiManager.Instance.ClearAllUi();
        TutorialManager.Instance.IsIntroTutorialCompleted = true;
        SetActive(false);
        UiManager.Instance.OnPlantButtonClick();
        Stage.Require<IntroTutorial>().StartTapPart();
        AnalyticsEvents.Instance.LogTutorial("hire_first_plant");
    }
}
