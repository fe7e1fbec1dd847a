/*
 * Declining hides the offer's button and starts the wait for the next offer; claiming leaves both
 * to the machine, which does them when its run ends.
 */
namespace UI;

/// <summary>The offer of the super machine.</summary>
public sealed class SuperBoosterView : View
{
    public required MyCustomButton noThanksButton;

    protected override void OnCreate()
    {
        noThanksButton.AddListener(Decline);
        vipButton?.AddListener(Claim);
    }

    private static void Decline()
    {
        SuperMachineHandler.Instance.HideSuperBooster();
        GoBack();
    }

    private static void Claim()
    {
        SuperMachineHandler.Instance.ShowSuperMachine();
        GoBack();
    }
}
