namespace UI;

/// <summary>The offer of the seed truck's load.</summary>
public sealed class ExtraSeedView : View
{
    private const int BeansPerPortion = 6;

    public required Text coffeeRewardText;
    public required MyCustomButton noThanksButton;

    private ExtraSeedHandler _extraSeedHandler => field ??= Stage.Require<ExtraSeedHandler>();

    public static int GetExtraSeed() => 100 * (int)Stage.Random.Between(10, 15);

    protected override void OnCreate()
    {
        noThanksButton.AddListener(Decline);
        vipButton?.AddListener(Claim);
    }

    protected override void OnEnable() => coffeeRewardText.Format($"{_extraSeedHandler.extraSeedGivenToUser * BeansPerPortion}");

    private static void Claim()
    {
        InGameBoosterHandler.Instance.GiveExtraSeedToUser();
        UiManager.Instance.GoBack();
    }

    private void Decline()
    {
        _extraSeedHandler.HideTruck();
        UiManager.Instance.GoBack();
    }
}
