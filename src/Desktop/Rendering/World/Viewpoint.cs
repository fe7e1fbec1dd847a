namespace BeanToCup.Desktop;

/// <summary>What the camera looks at this frame and how much it takes in.</summary>
/// <param name="HalfSize">Of the picture, in world units.</param>
internal readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector2 HalfSize)
{
    private const float Tallest = 40;

    public Vector3 Forward => Vector3.Cross(Up, Right);

    public Vector2 Center => new(Vector3.Dot(Position, Right), Vector3.Dot(Position, Up));

    public ViewWindow Window => new(
        ViewWindow.Axis(Right, Center.X, HalfSize.X),
        ViewWindow.Axis(Up, Center.Y, HalfSize.Y),
        ViewWindow.Axis(Forward, Vector3.Dot(Position, Forward), HalfDepth));

    /// <summary>No more than the ground in view and what stands on it need, so that 16 bits tell its thinnest layers apart.</summary>
    private float HalfDepth => MathF.Min(Camera.EyeDistance, ((HalfSize.Y * Up.Y) + Tallest) / MathF.Abs(Forward.Y));

    public static Viewpoint Of(Camera camera) => new(camera.Owner.Position, camera.Right, camera.Up, camera.HalfView);
}
