namespace Production;

/// <summary>One of the four areas: its look before and after its purchase, its plots and its storage.</summary>
public sealed class BaseArea : Component
{
    public required SceneObject lockedBase;
    public required SceneObject unlockedBase;

    /// <summary>In planting order.</summary>
    public required IReadOnlyList<BaseProductionArea> activeBaseFields;
    public required StorageBase areaStorage;

    /// <summary>Both stand on the locked look: the notice until the area's turn comes, then the button.</summary>
    public SceneObject? notice;
    public AreaUnlockScript? purchaseButton;
    public ParticleEffect? purchaseEffect;

    public BaseProductionArea GetActiveBase(int id) => activeBaseFields[id];

    public void PutOnSale()
    {
        notice?.SetActive(false);
        purchaseButton?.SetActive(true);
    }

    public void UnlockArea()
    {
        lockedBase.SetActive(false);
        unlockedBase.SetActive(true);
    }

    public void Celebrate() => purchaseEffect?.Play();

    /// <summary>Plants the plots that were planted before, and shows the one that comes next.</summary>
    public void LoadData(int plantedPlots)
    {
        SuperMachineHandler.InstanceOrNull?.AddStorage(areaStorage);
        for (var i = 0; i < plantedPlots; i++)
            GetActiveBase(i).UnlockProductionArea();
        if (plantedPlots < activeBaseFields.Count)
            GetActiveBase(plantedPlots).SetActive(true);
    }
}
