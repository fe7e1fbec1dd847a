namespace Tutorial;

/// <summary>The welcome, the first hire, and the lesson in clicking for speed.</summary>
public sealed class IntroTutorial : BaseTutorial
{
    private const float ContinueDelay = 1;
    private const float TapPartDelay = 1;

    public required SceneObject hireTutorial;
    public required SceneObject tapTutorial;

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        ShowPage(0, ContinueDelay, () => ShowPage(1, ContinueDelay, AskToHire));
        Log("intro_tutorial");
    }

    public override void Hide()
    {
        hireTutorial.SetActive(false);
        tapTutorial.SetActive(false);
    }

    public void StartTapPart() => CallAfter(TapPartDelay, () => tapTutorial.SetActive(true));

    /// <summary>Without a plot nothing is ever earned, so the first one must be affordable whatever became of the starting money.</summary>
    private static void CoverFirstHire()
    {
        var price = GameManager._gameUpgradeHandler.CurrentHireUpgradePrice;
        if (AreaManager.Instance.GetCurrentSpawnPlantsInArea(0) == 0 && !GameManager.IsHaveEnoughMoney(price))
            GameManager.AddMoney(price - GameManager.TotalMoney);
    }

    private void AskToHire()
    {
        tutorialManager.DismissGuide();
        CoverFirstHire();
        hireTutorial.SetActive(true);
    }
}
