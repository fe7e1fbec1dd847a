/*
 * Passes the mission manager's changes on to the tabs, lends them the reward sprites and shows a
 * badge while a reward is waiting.
 */
namespace GameMission;

/// <summary>The panel with a tab for each active mission.</summary>
public sealed class MissionPanelView : View
{
    public required MyCustomButton backButton;
    public required MissionTab[] missionUiTabs;
    public required Sprite mainGemSprite;
    public required Sprite mainCashSprite;
    public required Sprite smallGemSprite;
    public required Sprite smallCashSprite;

    /// <summary>Shown while a mission can be claimed.</summary>
    public required SceneObject notificationObject;

    public Sprite MainGemSprite => mainGemSprite;

    public Sprite MainCashSprite => mainCashSprite;

    public Sprite SmallGemSprite => smallGemSprite;

    public Sprite SmallCashSprite => smallCashSprite;

    /// <summary>
    /// The manager calls this for each active place, so the array needs at least
    /// MissionManager.ActiveCount tabs, each with an id equal to its position.
    /// </summary>
    public void AssignMission(int index) => missionUiTabs[index].UpdateMissionData();

    public void UpdateUi()
    {
        // Cleared first, because the tabs only ever switch the badge on.
        ShowNotification(false);
        foreach (var tab in missionUiTabs)
            tab.IsMissionCompleted();
    }

    public void ShowNotification(bool value) => notificationObject.SetActive(value);

    protected override void OnCreate() => backButton.AddListener(GoBack);
}
