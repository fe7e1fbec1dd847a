/*
 * Plants a plot in timed steps and then serves its worker. UnlockProductionArea only starts the
 * routine Plant, which raises the ground, spawns the worker with this plot as its source, and
 * brings up the trees one after another. The harvest methods share currentCoffeeTreeCount, so the
 * check and the harvest that follows it concern the same tree.
 */
namespace Production;

/// <summary>A plot of trees, which it hands to its worker strictly in turn.</summary>
public sealed class LandProduction : BaseProductionArea
{
    private const float GroundTime = 0.5f;
    private const float WorkerDelay = 0.1f;
    private const float TreeTime = 0.25f;
    private const float VisitTime = 2;

    /// <summary>The ground, inactive at scale 0 until the planting.</summary>
    public required SceneObject baseTransform;

    /// <summary>In harvest order.</summary>
    public required CoffeeTree[] coffeeTree;

    /// <summary>The camera visits the plot the first time it is ever shown.</summary>
    public bool canFocus;

    private int currentCoffeeTreeCount;

    public override void UnlockProductionArea() => _ = Plant();

    public override bool CanGetCoffeeFromProduction() => coffeeTree[currentCoffeeTreeCount].IsFullyGrown;

    public override bool GetCoffeeFromProduction()
    {
        var isGolden = coffeeTree[currentCoffeeTreeCount].GetCoffeeBeans();
        // The turn passes on even if the tree was unripe and gave nothing, so ask
        // CanGetCoffeeFromProduction first. With three trees the index runs 0, 1, 2, 0.
        currentCoffeeTreeCount = (currentCoffeeTreeCount + 1) % coffeeTree.Length;
        return isGolden;
    }

    protected override void OnCreate()
    {
        foreach (var tree in coffeeTree)
            tree.GrowthTime = growthTime;
        // canFocus is tested first, so a plot without it never uses up its first run.
        if (canFocus && PrefsUtility.TakeFirstRun(Name))
            _ = DrawCamera();
    }

    private async Routine DrawCamera()
    {
        CustomCameraController.Instance.FocusOnObject(Owner);
        await Seconds(VisitTime);
        CustomCameraController.Instance.BackToNormal();
    }

    private async Routine Plant()
    {
        SetActive(true);
        lockedObject.SetActive(false);
        baseTransform.SetActive(true);
        unlockVfx.Play();
        _ = baseTransform.ScaleTo(1, GroundTime).With(Ease.OutBounce);
        await Seconds(GroundTime + WorkerDelay);

        // Waits until the ground has finished growing. The id is the area's, and picks the worker
        // template.
        AreaManager.Instance.SpawnEmployee(id).AssignValues(employeePath, this, storageBase);
        foreach (var tree in coffeeTree)
        {
            tree.SetActive(true);
            tree.Owner.SetScale(0);
            _ = tree.Owner.ScaleTo(1, TreeTime).With(Ease.OutBounce);
            await Seconds(TreeTime);
        }
    }
}
