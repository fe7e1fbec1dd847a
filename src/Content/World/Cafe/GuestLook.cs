namespace BeanToCup.Content;

/// <summary>A guest is taller than a car, so its body grows as it steps out on to the kerb.</summary>
internal sealed class GuestLook(SceneObject body, SceneObject hand) : Component
{
    private const float InsideCar = 0.8f;
    private const float OutsideCar = 2.8f;

    public SceneObject Hand => hand;

    protected override void OnAfterFrame()
    {
        if (Stage.IsWatched)
            body.SetScale(Math.Max(0.01f, Motion.Rise(Owner.DistanceTo(CafePlan.DropOff), InsideCar, OutsideCar)));
    }
}
