namespace BeanToCup.Content;

/// <summary>A vehicle's wheels, which roll as far as it moves, forwards or back.</summary>
public sealed class Wheels : Component
{
    private const int Sides = 8;

    /// <summary>Of radius 1 and width 1, with its outer side towards +x.</summary>
    private static readonly Mesh Wheel = new MeshBuilder(keepUndersides: true)
        .Roll(-90)
        .Cylinder(new(0, -0.5f, 0), 1, 1, Palette.Rubber, Sides)
        .Disc(new(0, 0.53f, 0), 0.58f, Palette.Steel, Sides)
        .Tile(new(0, 0.56f, 0), 0.9f, 0.22f, Palette.Iron)
        .Build();

    private readonly List<SceneObject> axles = [];
    private readonly float radius;
    private Vector3 lastPosition;
    private float angle;

    private Wheels(float radius) => this.radius = radius;

    /// <param name="vehicle">Stands on the ground and faces +z.</param>
    /// <param name="radius">Of each wheel.</param>
    /// <param name="width">Of each tyre.</param>
    /// <param name="track">Between the middles of the left and the right wheel.</param>
    /// <param name="axles">The z of each axle.</param>
    public static Wheels Fit(SceneObject vehicle, float radius, float width, float track, params ReadOnlySpan<float> axles)
    {
        var wheels = new Wheels(radius);
        foreach (var z in axles)
        {
            var axle = vehicle.AddChild("Axle", new(0, radius, z));
            axle.AddModel("Left", Wheel, new(track / 2, 0, 0), castsShadow: false).LocalScale = new(width, radius, radius);
            axle.AddModel("Right", Wheel, new(-track / 2, 0, 0), yaw: 180, castsShadow: false).LocalScale = new(width, radius, radius);
            wheels.axles.Add(axle);
        }

        return vehicle.Add(wheels);
    }

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched || Owner.Position == lastPosition)
            return;

        angle = (angle + float.RadiansToDegrees(Vector3.Dot(Owner.Position - lastPosition, Owner.Forward) / radius)) % 360;
        lastPosition = Owner.Position;
        foreach (var axle in axles)
            axle.LocalEuler = new Vector3(angle, 0, 0);
    }
}
