namespace BeanToCup.Engine;

/// <summary>An orthographic camera that looks at its object's position from a fixed direction.</summary>
public sealed class Camera : Component
{
    /// <summary>How far the eye stands from the point it looks at. It sees as far again beyond it.</summary>
    public const float EyeDistance = 250;

    /// <param name="pitch">Degrees below the horizon.</param>
    /// <param name="yaw">Degrees by which the eye stands round from the south towards the east.</param>
    public Camera(float pitch, float yaw)
    {
        Forward = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(new Vector3(pitch, yaw + 180, 0)));
        Right = Vector3.Normalize(Vector3.Cross(Forward, Vector3.UnitY));
        Up = Vector3.Cross(Right, Forward);
    }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 30;

    public Color Background { get; init; } = Color.Black;

    public Vector3 Eye => Owner.Position - (Forward * EyeDistance);

    public float PixelsPerUnit => Stage.Screen.Size.Y / (2 * Size);

    /// <summary>Half the view's width and height in world units.</summary>
    public Vector2 HalfView => Stage.Screen.Size / (2 * PixelsPerUnit);

    public Matrix4x4 View => Matrix4x4.CreateLookTo(Eye, Forward, Up);

    public Vector2 ToScreen(Vector3 point) => (Stage.Screen.Size / 2) + (FromCenter(point) * PixelsPerUnit);

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - (Stage.Screen.Size / 2)) / PixelsPerUnit;
        return new Ray(Eye + (Right * offset.X) + (Up * offset.Y), Forward);
    }

    public Vector3 GroundUnder(Vector2 pixel)
    {
        var ray = RayThrough(pixel);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }

    public bool Sees(Vector3 center, float radius) => Vector2.LessThanAll(Vector2.Abs(FromCenter(center)), HalfView + new Vector2(radius));

    protected override void OnEnable() => Stage.MainCamera = this;

    protected override void OnDisable()
    {
        if (Stage.MainCamera == this)
            Stage.MainCamera = null;
    }

    private Vector2 FromCenter(Vector3 point)
    {
        var offset = point - Owner.Position;
        return new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
    }
}
