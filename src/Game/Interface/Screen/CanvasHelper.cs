namespace Helpers;

/// <summary>Fits a canvas's content into the window's safe area, and tells listeners when the window changes shape.</summary>
public sealed class CanvasHelper : Component
{
    /// <summary>The content is lifted by this share of the bottom inset, to keep it clear of the system's gestures.</summary>
    private const float Lift = 0.5f;
    private const float StripMoveTime = 0.1f;

    private static readonly PerLaunch<Watch> Shared = new(() => new Watch());

    public Rect? safeAreaTransform;
    public Rect[] otherTransforms = [];

    /// <summary>A strip that moves to <see cref="bottomSafePosition"/> on a screen with insets.</summary>
    public SceneObject? bottomSafeArea;
    public SceneObject? bottomSafePosition;

    public static Signal onOrientationChange => Shared.Value.OrientationChanged;

    public static Signal onResolutionChange => Shared.Value.ResolutionChanged;

    public static bool IsLandscape => Shared.Value.Resolution.X > Shared.Value.Resolution.Y;

    private static List<CanvasHelper> _helpers => Shared.Value.Helpers;

    public static Vector2 GetCanvasSize() => _helpers[0].Owner.Require<Rect>().Size;

    public static Vector2 GetSafeAreaSize() =>
        _helpers.Find(static helper => helper.safeAreaTransform is not null)?.safeAreaTransform?.Size ?? GetCanvasSize();

    public void ApplySafeArea()
    {
        if (safeAreaTransform is null)
            return;

        var safe = Stage.Screen.SafeArea;
        var size = Stage.Screen.Size;
        var lift = new Vector2(0, Lift * safe.Min.Y);
        var (min, max) = ((safe.Min + lift) / size, (safe.Max + lift) / size);
        safeAreaTransform.SetAnchors(min, max);
        foreach (var other in otherTransforms)
            other.SetAnchors(min, max);

        if (safe.Size.Y < size.Y && bottomSafePosition is not null)
            bottomSafeArea?.MoveYTo(bottomSafePosition.Position.Y, StripMoveTime);
    }

    protected override void OnCreate() => _helpers.Add(this);

    protected override void OnFirstFrame() => ApplySafeArea();

    // Whichever runs first in a frame deals with a change. No one canvas can be left to: the oldest is the hidden loading screen.
    protected override void OnFrame()
    {
        var watch = Shared.Value;
        if (watch.Resolution == Stage.Screen.Size && watch.SafeArea == Stage.Screen.SafeArea)
            return;

        var wasLandscape = IsLandscape;
        var isResized = watch.Resolution != Stage.Screen.Size;
        watch.Resolution = Stage.Screen.Size;
        watch.SafeArea = Stage.Screen.SafeArea;
        foreach (var helper in _helpers)
            helper.ApplySafeArea();

        if (IsLandscape != wasLandscape)
            onOrientationChange.Raise();
        if (isResized)
            onResolutionChange.Raise();
    }

    protected override void OnDestroy() => _helpers.Remove(this);

    /// <summary>What all canvases share: each other, and the screen as it was last seen.</summary>
    private sealed class Watch
    {
        public readonly List<CanvasHelper> Helpers = [];
        public readonly Signal OrientationChanged = new();
        public readonly Signal ResolutionChanged = new();
        public Vector2 Resolution = Stage.Screen.Size;
        public Box2 SafeArea = Stage.Screen.SafeArea;
    }
}
