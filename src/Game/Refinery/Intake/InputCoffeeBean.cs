namespace Refinery;

/// <summary>A bean that rides the intake belt into the crusher.</summary>
public sealed class InputCoffeeBean : RefineryBean
{
    private const int BottomCrusherWaypoint = 2;
    private const int TopCrusherWaypoint = 3;
    private const float CrushTime = 0.5f;

    public required PathFollower spline;

    private static RefineryManager Manager => RefineryManager.Instance;

    public override void AssignInputPath(WaypointPath path) => spline.Path = path;

    public override void Show()
    {
        SetActive(true);
        spline.Start();
    }

    protected override void OnCreate()
    {
        spline.WaypointReached.Add(OnWaypointReached);
        spline.Ended.Add(Arrive);
    }

    private void OnWaypointReached(int index)
    {
        if (index == BottomCrusherWaypoint)
            Manager.bottomCrusherParticles[id].Play();
        else if (index == TopCrusherWaypoint)
            _ = Crush();
    }

    private async Routine Crush()
    {
        var effect = Manager.topCrusherParticles[id];
        Manager.bottomCrusherParticles[id].Stop();
        effect.Play();
        await Seconds(CrushTime);
        effect.Stop();
    }

    // Counting is kept out of Hide, which the feeder also calls on beans that have been nowhere.
    private void Arrive()
    {
        Hide();
        Manager.UpdateCoffeeStorage(id, 1);
    }
}
