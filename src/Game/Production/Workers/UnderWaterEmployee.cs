namespace Employee;

/// <summary>The aqua land's diver, who jumps in on the way to the plot and swims up with the bucket.</summary>
public sealed class UnderWaterEmployee : LandEmployee
{
    /// <summary>The waypoint at the water's edge, which is the same on both paths.</summary>
    public required int jumpIndex;

    private bool _isComing = true;

    protected override string CarryingState => "WaterUp";

    protected override void OnEnable() => Listen(spline.WaypointReached, OnWaypointReached);

    private void OnWaypointReached(int index)
    {
        if (index != jumpIndex)
            return;

        animator.Play(_isComing ? "Jump" : "WalkWithObject");
        _isComing = !_isComing;
    }
}
