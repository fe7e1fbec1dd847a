namespace BeanToCup.Engine;

/// <summary>Turns a drag into a pan, and the wheel or a pinch into a zoom.</summary>
public sealed class TouchCameraInput(TouchCameraRig rig) : Component
{
    private const float ZoomPerNotch = 0.87f;

    private Vector2 grip;
    private float span;
    private int fingers;
    private long gripFrame;

    /// <summary>While it holds, the pointer is not read at all.</summary>
    public Func<bool>? IsVetoed { get; set; }

    /// <summary>True when a drag or a pinch starts, false when it stops.</summary>
    public Signal<bool> MovingChanged { get; } = new();

    protected override void OnFrame()
    {
        if (IsVetoed?.Invoke() == true)
            return;

        var input = Stage.Input;
        if (input.Wheel != 0)
            rig.Zoom(MathF.Pow(ZoomPerNotch, input.Wheel), input.Position);

        var isOnWorld = !input.PressBeganOnInterface;
        if (isOnWorld && input.Touches.Count >= 2)
            Follow(2, (input.Touches[0].Position + input.Touches[1].Position) / 2, Span(input));
        else if (isOnWorld && (input.IsDown || input.WasReleased))
            Follow(1, input.Position, 0);
        SetHeld(isOnWorld && input.IsDown && input.IsDragging);
    }

    protected override void OnDisable() => SetHeld(false);

    private static float Span(Input input) => Math.Max(1, Vector2.Distance(input.Touches[0].Position, input.Touches[1].Position));

    private void Follow(int fingerCount, Vector2 center, float newSpan)
    {
        // The grip is taken afresh after any gap, so that the view never leaps to catch up.
        var isSameGrip = fingerCount == fingers && gripFrame == Stage.Time.Frame - 1 && !Stage.Input.WasPressed;
        fingers = fingerCount;
        gripFrame = Stage.Time.Frame;
        if (isSameGrip && !Stage.Input.IsDragging)
            return;

        if (isSameGrip)
        {
            rig.Pan((rig.Camera.GroundUnder(grip) - rig.Camera.GroundUnder(center)) with { Y = 0 });
            if (fingerCount == 2)
                rig.Zoom(span / newSpan, center);
        }

        grip = center;
        span = newSpan;
    }

    private void SetHeld(bool isHeld)
    {
        if (rig.IsHeld == isHeld)
            return;

        rig.IsHeld = isHeld;
        MovingChanged.Raise(isHeld);
    }
}
