namespace BeanToCup.Engine;

/// <summary>
/// The root of a piece of interface; its children are drawn in tree order. A screen canvas covers the window. A world
/// canvas is pinned to its object's place in the world, always faces the camera and takes no input.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A screen canvas is at least this large, and grows along one side to fill the window.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>The zoom at which a steady world canvas has its stated scale.</summary>
    private const float UsualZoom = 30;

    private Vector2 fittedScreen;

    private Canvas(Rect rect) => Rect = rect;

    public Rect Rect { get; }

    /// <summary>Higher is drawn later and pressed first.</summary>
    public int Order { get; private init; }

    /// <summary>World units to a canvas unit; 0 for a screen canvas.</summary>
    public float WorldScale { get; private init; }

    public bool IsInWorld => WorldScale > 0;

    /// <summary>From 0, for a world canvas that zooms with the world, to 1, for one that keeps its size on the screen.</summary>
    public float Steadiness { get; set; }

    /// <summary>It covers the whole screen, so the world and the canvases below it need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => Math.Min(Stage.Screen.Size.X / ReferenceSize.X, Stage.Screen.Size.Y / ReferenceSize.Y);

    private Roster<Canvas> Roster => IsInWorld ? Stage.WorldCanvases : Stage.ScreenCanvases;

    /// <summary>Makes an object, which must stay at the origin, a screen canvas.</summary>
    public static Canvas OnScreen(SceneObject owner, int order) =>
        owner.Add(new Canvas(owner.Add(new Rect(ReferenceSize))) { Order = order });

    public static Canvas InWorld(SceneObject owner, float worldScale, int order = 0) =>
        owner.Add(new Canvas(owner.Add(new Rect())) { WorldScale = worldScale, Order = order });

    public static Vector2 ToPixel(Vector2 canvasPoint) => (canvasPoint * ScreenScale) + (Stage.Screen.Size / 2);

    public static Vector2 FromPixel(Vector2 pixel) => (pixel - (Stage.Screen.Size / 2)) / ScreenScale;

    /// <summary>Pixels to a unit of a world canvas.</summary>
    public float ScaleSeenBy(Camera camera) => WorldScale * camera.PixelsPerUnit * MathF.Pow(camera.Size / UsualZoom, Steadiness);

    internal void FitScreen()
    {
        if (IsInWorld || fittedScreen == Stage.Screen.Size)
            return;

        fittedScreen = Stage.Screen.Size;
        Rect.ExtraSize = fittedScreen / ScreenScale;
    }

    internal Graphic? GraphicAt(Vector2 pixel) => GraphicAt(Owner, FromPixel(pixel));

    protected override void OnEnable()
    {
        FitScreen();
        Roster.Seat(this, true);
    }

    protected override void OnDisable() => Roster.Seat(this, false);

    private static Graphic? GraphicAt(SceneObject node, Vector2 point)
    {
        if (!node.IsActive)
            return null;

        Graphic? own = null;
        foreach (var component in node.Components)
        {
            if (component is ScrollView list && !list.Viewport.CanvasBox.Contains(point))
                return null;
            own ??= component as Graphic;
        }

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (GraphicAt(children[i], point) is { } above)
                return above;
        }

        return own is { BlocksPointer: true, IsRunning: true } && own.Rect.CanvasBox.Contains(point) ? own : null;
    }
}
