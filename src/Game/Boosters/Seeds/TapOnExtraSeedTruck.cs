namespace Utilities;

/// <summary>Opens the seed truck's offer from the truck itself, once in each visit.</summary>
public sealed class TapOnExtraSeedTruck : Component
{
    /// <summary>Invites the tap for as long as it would be answered.</summary>
    public required SceneObject bubble;

    private bool canTapOnTruck = true;

    private ExtraSeedHandler Handler => field ??= Stage.Require<ExtraSeedHandler>();

    private bool IsTappable => canTapOnTruck && Handler.IsOfferOpen;

    protected override void OnEnable() => canTapOnTruck = true;

    protected override void OnFrame() => bubble.SetActive(IsTappable);

    protected override void OnTap() => Tap();

    /// <summary>A tap on the truck, or on its bubble wherever that shows.</summary>
    public void Tap()
    {
        if (!IsTappable || CustomUtility.IsPointerOverUi())
            return;

        UiManager.Instance.Show<ExtraSeedView>(canAddMore: false);
        canTapOnTruck = false;
    }
}
