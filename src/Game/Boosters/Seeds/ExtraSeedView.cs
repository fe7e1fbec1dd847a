/*
 * Shows how many beans the truck's portions are worth, and passes the player's answer on to the
 * handlers before closing.
 */
namespace UI;

/// <summary>The offer of the seed truck's load.</summary>
public sealed class ExtraSeedView : View
{
    public required Text coffeeRewardText;
    public required MyCustomButton noThanksButton;

    private ExtraSeedHandler _extraSeedHandler => field ??= Stage.Require<ExtraSeedHandler>();

    public static int GetExtraSeed() => 100 * (int)Stage.Random.Between(10, 15);

    protected override void OnCreate()
    {
        noThanksButton.AddListener(Decline);
        vipButton?.AddListener(Claim);
    }

    protected override void OnEnable() =>
        coffeeRewardText.Format($"{_extraSeedHandler.extraSeedGivenToUser * InputStorage.BeansPerBucket}");

    private static void Claim()
    {
        InGameBoosterHandler.Instance.GiveExtraSeedToUser();
        GoBack();
    }

    /// <summary>
    /// Dismissing does not yet send the truck off: the handler also waits until this panel is no
    /// longer open.
    /// </summary>
    private void Decline()
    {
        _extraSeedHandler.HideTruck();
        GoBack();
    }
}
