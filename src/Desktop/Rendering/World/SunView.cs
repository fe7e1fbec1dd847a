namespace BeanToCup.Desktop;

/// <summary>
/// What the shadow map covers. A point is carried along the sun's ray to the ground and placed as the camera sees that spot, with
/// its height for depth. So the map has the picture's own shape, none of it is wasted, and level ground cannot shadow itself.
/// </summary>
/// <param name="TexelSize">In world units.</param>
internal readonly record struct SunView(ViewWindow Window, float TexelSize)
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.52f, 0.78f, 0.30f));

    private const float MiddleHeight = 12;
    private const float HalfHeightRange = 32;
    private const float HighestReceiver = 14;

    // The map moves and scales in steps. Its texels stay put while the camera pans, so shadows do not crawl, and between steps
    // the scenery's shadows need not be drawn again.
    private const int TexelsPerStep = 64;
    private const float StepsPerDoubling = 4;

    public static SunView Covering(Viewpoint view, PixelSize map)
    {
        var texels = map.ToVector();
        var shiftPerHeight = -new Vector2(Vector3.Dot(ToSun, view.Right), Vector3.Dot(ToSun, view.Up)) / ToSun.Y;
        var shift = shiftPerHeight * HighestReceiver;
        var needed = ((view.HalfSize * 2) + Vector2.Abs(shift)) / (texels - new Vector2(TexelsPerStep));
        var texelSize = float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(needed.X, needed.Y)) * StepsPerDoubling) / StepsPerDoubling);

        var step = texelSize * TexelsPerStep;
        var center = Vector2.Round((view.Center + (shift / 2)) / step) * step;
        var halfSize = texels * texelSize / 2;
        var window = new ViewWindow(
            ViewWindow.Axis(AlongRays(view.Right), center.X, halfSize.X),
            ViewWindow.Axis(AlongRays(view.Up), center.Y, halfSize.Y),
            ViewWindow.Axis(-Vector3.UnitY, -MiddleHeight, HalfHeightRange));
        return new SunView(window, texelSize);
    }

    private static Vector3 AlongRays(Vector3 axis) => axis with { Y = -((axis.X * ToSun.X) + (axis.Z * ToSun.Z)) / ToSun.Y };
}
