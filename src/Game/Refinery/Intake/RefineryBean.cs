namespace Refinery;

/// <summary>A plain or golden bean in the intake. Its <see cref="BasePool.id"/> is its bean type.</summary>
public abstract class RefineryBean : BasePool
{
    public required MeshRenderer meshRenderer;

    public bool IsGolden { get; private set; }

    public void UpdateMaterial(bool golden)
    {
        IsGolden = golden;
        meshRenderer.Material = golden ? AreaManager.Instance.GoldenMaterial : AreaManager.Instance.DefaultMaterial;
    }

    public override void Hide() => SetActive(false);
}
