/*
 * Moves only the crate's child model, while the storage places the owner. OnEnable picks the start
 * and the paint by the nearest bay, and OnAfterFrame flies the model until progress reaches 1.
 */
namespace BeanToCup.Content;

/// <summary>A storage takes an item in an instant. This shows the crate flying to its place from where it lay before.</summary>
internal sealed class TossedCrate(MeshRenderer model, Vector3 origin) : Component
{
    private const float FlightTime = 0.4f;
    private const float Height = 2.4f;

    private Vector3 start;
    private float progress;

    public static CoffeeBucket ForStore() => New(BayModel.Buffer);

    public static CoffeeBucket ForTruck() => New(BayModel.CrateStore);

    /// <summary>
    /// The owner must already be in its place, since its position decides the bay.
    /// </summary>
    protected override void OnEnable()
    {
        var bay = DockPlan.BayNearest(Owner.Position);
        (start, progress, model.Paint) = (BeltPlan.BayEnd(bay) + origin, 0, Palette.Bean(bay));
    }

    protected override void OnAfterFrame()
    {
        if (progress >= 1)
            return;

        progress = Math.Min(1, progress + (DeltaTime / FlightTime));
        // The target is read anew in each frame, so the flight still ends at the owner if that
        // moves.
        model.Owner.Position = Vector3.Lerp(start, Owner.Position, progress) + new Vector3(0, Height * Motion.Hop(progress), 0);
    }

    private static CoffeeBucket New(Vector3 origin)
    {
        var item = new SceneObject("Crate");
        item.Add(new TossedCrate(item.AddModel("Model", Props.Crate, castsShadow: false).Require<MeshRenderer>(), origin));
        return item.Add(new CoffeeBucket());
    }
}
