namespace BeanToCup.Engine;

/// <summary>Moves and zooms the camera as <see cref="TouchCameraInput"/> asks, glides after a drag and keeps within its bounds.</summary>
public sealed class TouchCameraRig(Camera camera) : Component
{
    private const float GlideDamping = 6;
    private const float WheelResponse = 16;
    private const float VelocityResponse = 25;

    public required float camZoomMin;
    public required float camZoomMax;

    /// <summary>The ground, as x and z, over which the player may move the middle of the view.</summary>
    public required Box2 bounds;

    private Vector3 pendingPan;
    private Vector3 velocity;
    private float pendingZoom;
    private Vector2 zoomPivot;

    public Camera Camera => camera;

    /// <summary>While it holds, the rig neither glides nor moves; a glide or a zoom under way waits, and then goes on.</summary>
    public Func<bool>? IsVetoed { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float CamZoom
    {
        get => camera.Size;
        set => camera.Size = value;
    }

    internal bool IsHeld { get; set; }

    /// <summary>The view still moves as the player's drag, pinch or wheel sent it.</summary>
    internal bool IsGliding => IsRunning && !IsHeld && (velocity != Vector3.Zero || pendingZoom != 0);

    internal void Pan(Vector3 offset) => pendingPan += offset;

    /// <summary>Zooms by a factor over the next few frames, keeping the ground under a pixel where it is.</summary>
    internal void Zoom(float factor, Vector2 pivot)
    {
        pendingZoom += MathF.Log(factor);
        zoomPivot = pivot;
    }

    protected override void OnFrame()
    {
        if (IsHeld || velocity == Vector3.Zero || IsVetoed?.Invoke() == true)
            return;

        const float standstill = 0.1f;
        pendingPan += velocity * Stage.Time.UnscaledDelta;
        velocity = velocity.Length() < standstill ? Vector3.Zero : velocity * (1 - Response(GlideDamping));
    }

    protected override void OnAfterFrame()
    {
        if (IsVetoed?.Invoke() == true)
            return;

        if (IsHeld && Stage.Time.UnscaledDelta > 0)
            velocity = Vector3.Lerp(velocity, pendingPan / Stage.Time.UnscaledDelta, Response(VelocityResponse));
        if (pendingZoom != 0)
            ApplyZoom();
        if (pendingPan == Vector3.Zero)
            return;

        var target = Owner.Position + pendingPan;
        var ground = Vector2.Clamp(new Vector2(target.X, target.Z), bounds.Min, bounds.Max);
        Owner.Position = new Vector3(ground.X, target.Y, ground.Y);
        pendingPan = Vector3.Zero;
    }

    protected override void OnDisable() => Halt();

    private static float Response(float perSecond) => 1 - MathF.Exp(-perSecond * Stage.Time.UnscaledDelta);

    private void ApplyZoom()
    {
        const float settled = 0.002f;
        var step = IsHeld || Math.Abs(pendingZoom) < settled ? pendingZoom : pendingZoom * Response(WheelResponse);
        pendingZoom -= step;
        var before = camera.GroundUnder(zoomPivot);
        CamZoom = Math.Clamp(CamZoom * MathF.Exp(step), camZoomMin, camZoomMax);
        pendingPan += (before - camera.GroundUnder(zoomPivot)) with { Y = 0 };
    }

    private void Halt()
    {
        pendingPan = Vector3.Zero;
        velocity = Vector3.Zero;
        pendingZoom = 0;
    }
}
