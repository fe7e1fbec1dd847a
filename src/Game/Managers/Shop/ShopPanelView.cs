namespace ChestRewardSystem;

/// <summary>The shop. It sells nothing until the tutorial has given the first chest.</summary>
public sealed class ShopPanelView : View
{
    public required MyCustomButton backButton;

    /// <summary>What the tutorial shows in place of <see cref="shop"/>.</summary>
    public required SceneObject tutorialShop;
    public required SceneObject shop;
    public required SceneObject chestBoxes;
    public required SceneObject offers;

    /// <summary>The free chest and the free gems, whose countdowns run outside the panel.</summary>
    public required GiftTimer[] gifts;

    protected override void OnCreate() => backButton.AddListener(GoBack);

    protected override void OnEnable()
    {
        var isStocked = TutorialManager.Instance.IsFreeChestTutorialCompleted;
        tutorialShop.SetActive(false);
        shop.SetActive(true);
        chestBoxes.SetActive(isStocked);
        offers.SetActive(isStocked);
        foreach (var gift in gifts)
            gift.OnShopShown();
    }
}
