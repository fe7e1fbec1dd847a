namespace Utilities;

/// <summary>One item of a storage, or the bucket in a field worker's hands.</summary>
public sealed class CoffeeBucket : Component
{
    /// <summary>What turns golden. Empty for an item that never does.</summary>
    public MeshRenderer[] coffeeBeans = [];
    public ParticleEffect? goldenEffect;
    public SceneObject? trailEffect;

    private bool showsGold;

    public bool IsGolden { get; private set; }

    public void UpdateMaterial(bool golden)
    {
        IsGolden = golden;
        ShowGold(golden);
    }

    public void Show(bool showTrails)
    {
        SetActive(true);
        if (IsGolden)
            goldenEffect?.Play();
        else
            goldenEffect?.Stop();
        trailEffect?.SetActive(showTrails);
    }

    /// <summary>Leaves <see cref="IsGolden"/> as it was, for whoever has just taken the bucket.</summary>
    public void Hide()
    {
        SetActive(false);
        ShowGold(false);
    }

    private void ShowGold(bool golden)
    {
        // Storages refill as they are created, which can be before the areas are; a new item is plain already.
        if (golden == showsGold)
            return;

        showsGold = golden;
        foreach (var beans in coffeeBeans)
            beans.Material = golden ? AreaManager.Instance.GoldenMaterial : AreaManager.Instance.DefaultMaterial;
    }
}
