/*
 * Picks the vehicles in view from the object pool and tells whether two of them overlap, using
 * flat outlines turned with each vehicle.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

/// <summary>Looks at the traffic as a bystander would.</summary>
internal static class Vehicles
{
    public static List<SceneObject> InView(SceneObject pool) =>
    [
        .. pool.Children.ToArray()
            .Where(child => child.IsActive && child.Get<Motorist>() is not null)
            .Where(vehicle => MathF.Abs(vehicle.Position.X) < Site.FarEnd - 30)
            .Where(vehicle => IsTruck(vehicle) || vehicle.Position.Z > CarParkPlan.Gatehouse.North + 2),
    ];

    public static bool IsTruck(SceneObject vehicle) => vehicle.Get<LoadingVehicleArea3>() is not null;

    /// <summary>
    /// Tests both ways round, since a car's corner can be inside a truck that has none of its own
    /// corners in the car. The distance check spares far pairs the matrix work.
    /// </summary>
    public static bool Touch(SceneObject one, SceneObject other) =>
        one.DistanceTo(other.Position) < 2 * Trucks.Length && (HasCornerIn(one, other) || HasCornerIn(other, one));

    private static bool HasCornerIn(SceneObject vehicle, SceneObject other)
    {
        Matrix4x4.Invert(other.WorldMatrix, out var toOther);
        var body = Body(vehicle);
        return body.Perimeter.Append(body.Center).Any(point => Body(other).Contains(Vector3.Transform(vehicle.ToWorld(point), toOther)));
    }

    /// <summary>
    /// Shrunk by 0.1, so that bodies which merely graze do not count as touching.
    /// </summary>
    private static Lot Body(SceneObject vehicle) =>
        (IsTruck(vehicle) ? Lot.Around(default, Trucks.Width, Trucks.Length) : Lot.Around(default, Cars.Width, Cars.Length)).Grown(-0.1f);
}
