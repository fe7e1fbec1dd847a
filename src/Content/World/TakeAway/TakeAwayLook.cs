namespace BeanToCup.Content;

/// <summary>
/// A take-away customer's body is taller than a car, so it grows as it steps out and shrinks as it gets in. The cup that
/// it carries has the colour of the stall that sold it.
/// </summary>
internal sealed class TakeAwayLook(CustomerArea1 customer, MeshRenderer cup) : Component
{
    private const float InsideCar = 1;
    private const float OutsideCar = 3.2f;

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched || customer.carPosition is not { } car)
            return;

        Owner.SetScale(Math.Max(0.01f, Motion.Rise(Owner.DistanceTo(car.Position), InsideCar, OutsideCar)));
        if (!cup.IsRunning)
            cup.Paint = Palette.Bean(StallPlan.LaneNearest(Owner.Position));
    }
}
