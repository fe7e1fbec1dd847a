namespace ManagerSystem.Scripts;

/// <summary>The panel with a card for each manager.</summary>
public sealed class ProductionManagerView : View
{
    public required MyCustomButton backButton;
    public required SceneObject handTutorial;

    protected override void OnCreate() => backButton.AddListener(GoBack);

    protected override void OnEnable() => handTutorial.SetActive(!TutorialManager.Instance.IsManagerTutorialCompleted);
}
