namespace Utilities;

/// <summary>Offers the super machine when buckets pile up in any area.</summary>
public sealed class SuperMachineHandler : AbstractSingleton<SuperMachineHandler>
{
    private const int MostBucketsUnoffered = 20;
    private const float RearmTime = 30;

    public required ButtonScript superBoosterButton;
    public required SuperMachine superMachine;

    private readonly List<StorageBase> machineStorage = [];

    /// <summary>The offer has been made, and may not yet be made again.</summary>
    private bool isSuperBoosterVisible;

    /// <summary>The areas register in their order, which is how the machine knows each storage's bean.</summary>
    public void AddStorage(StorageBase storageBase)
    {
        machineStorage.Add(storageBase);
        superMachine.AddToSuperMachineStorage(storageBase);
    }

    public void ShowSuperMachine() => superMachine.Show();

    public void ShowSuperBoosterButton() => superBoosterButton.ShowButton();

    public void HideSuperBooster()
    {
        superBoosterButton.SetActive(false);
        CallAfter(RearmTime, Rearm);
    }

    protected override void OnFirstFrame() => SetActive(FirebaseAbTesting.Settings.bonusSuper);

    protected override void OnAfterFrame()
    {
        if (isSuperBoosterVisible || !machineStorage.Exists(static storage => storage.GetCount() > MostBucketsUnoffered))
            return;

        // An offer is hidden both when it is answered and when its stay ends, and the second wait must not restart this one.
        CancelCall(Rearm);
        isSuperBoosterVisible = true;
        ShowSuperBoosterButton();
    }

    private void Rearm() => isSuperBoosterVisible = false;
}
