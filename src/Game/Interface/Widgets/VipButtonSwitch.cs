namespace UI;

/// <summary>Puts the claim button in the place of a video button, where no view does so.</summary>
public sealed class VipButtonSwitch : Component
{
    public required SceneObject rewardButton;
    public required SceneObject vipButton;

    protected override void OnEnable()
    {
        rewardButton.SetActive(false);
        vipButton.SetActive(true);
    }
}
