namespace BeanToCup.Engine;

/// <summary>
/// The pointer, in pixels from the screen's bottom left corner. Events are queued and a frame takes at most one press or
/// release, so no press is lost, however short.
/// </summary>
public sealed class Input
{
    /// <summary>A press that strays by this share of the screen's shorter side is a drag, not a tap.</summary>
    private const float DragThreshold = 0.015f;

    private readonly Stage stage;
    private readonly PointerRouter router;
    private readonly Queue<(Change Change, Touch Touch)> queue = new();
    private readonly List<Touch> touches = [];
    private Vector2 pressPosition;
    private bool isHovering;

    internal Input(Stage stage)
    {
        this.stage = stage;
        router = new PointerRouter(stage, this);
    }

    private enum Change
    {
        Move,
        Press,
        Release,
        SecondaryPress,
        Back,
        Wheel,
        Leave,
    }

    /// <summary>Of the first finger, or of the mouse.</summary>
    public Vector2 Position { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    public bool IsDown => touches.Count > 0;

    /// <summary>The first finger came down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The last finger was lifted in this frame.</summary>
    public bool WasReleased { get; private set; }

    public bool WasSecondaryPressed { get; private set; }

    /// <summary>The back key, Escape on a desktop, went down in this frame.</summary>
    public bool WasBackPressed { get; private set; }

    /// <summary>Notches turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The latest press has strayed, or was joined by a second finger.</summary>
    public bool IsDragging { get; private set; }

    public bool PressBeganOnInterface { get; private set; }

    /// <summary>How far the pointer has gone in all, in pixels, every way it went.</summary>
    internal double Travelled { get; private set; }

    /// <summary>As it was when the frame began, before any button answered.</summary>
    public bool IsOverInterface { get; private set; }

    /// <summary>A press here would reach a button or a tappable object.</summary>
    public bool IsOverControl => router.IsOverControl;

    public bool HasQueuedEvents => queue.Count > 0;

    public void Move(Vector2 position, long finger = Touch.Mouse) => queue.Enqueue((Change.Move, new Touch(finger, position)));

    public void Press(Vector2 position, long finger = Touch.Mouse) => queue.Enqueue((Change.Press, new Touch(finger, position)));

    public void Release(Vector2 position, long finger = Touch.Mouse) => queue.Enqueue((Change.Release, new Touch(finger, position)));

    public void PressSecondary() => queue.Enqueue((Change.SecondaryPress, default));

    public void PressBack() => queue.Enqueue((Change.Back, default));

    public void Scroll(float notches) => queue.Enqueue((Change.Wheel, new Touch(Touch.Mouse, new Vector2(0, notches))));

    /// <summary>The mouse left the window.</summary>
    public void Leave() => queue.Enqueue((Change.Leave, default));

    /// <summary>The topmost element of the interface that blocks the pointer at a pixel.</summary>
    public Graphic? InterfaceAt(Vector2 pixel)
    {
        (Graphic? Graphic, int Order) top = (null, int.MinValue);
        foreach (var canvas in stage.ScreenCanvases)
        {
            if (canvas.Order >= top.Order && canvas.GraphicAt(pixel) is { } graphic)
                top = (graphic, canvas.Order);
        }

        return top.Graphic;
    }

    internal void BeginFrame()
    {
        WasPressed = false;
        WasReleased = false;
        WasSecondaryPressed = false;
        WasBackPressed = false;
        Wheel = 0;
        while (!(WasPressed || WasReleased || WasSecondaryPressed || WasBackPressed) && queue.TryDequeue(out var next))
            Take(next.Change, next.Touch);

        var isPresent = isHovering || IsDown || WasReleased;
        var under = isPresent ? InterfaceAt(Position) : null;
        IsOverInterface = under is not null;
        if (WasPressed)
            PressBeganOnInterface = IsOverInterface;
        router.Route(under, isPresent);
        if (WasBackPressed)
            BackKey.Press(stage, this);
    }

    private void Take(Change change, Touch touch)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != touch.Finger)
            index--;

        switch (change)
        {
            case Change.Move:
                Track(touch, index);
                break;
            case Change.Press when index < 0:
                touches.Add(touch);
                WasPressed = touches.Count == 1;
                pressPosition = touch.Position;
                IsDragging = !WasPressed;
                Track(touch, touches.Count - 1);
                break;
            case Change.Release when index >= 0:
                Track(touch, index);
                touches.RemoveAt(index);
                WasReleased = !IsDown;
                if (IsDown)
                    Position = touches[0].Position;
                break;
            case Change.SecondaryPress:
                WasSecondaryPressed = true;
                break;
            case Change.Back:
                WasBackPressed = true;
                break;
            case Change.Wheel:
                Wheel += touch.Position.Y;
                break;
            case Change.Leave:
                isHovering = false;
                break;
        }
    }

    private void Track(Touch touch, int index)
    {
        isHovering = touch.Finger == Touch.Mouse;
        if (index >= 0)
            touches[index] = touch;
        if (index == 0 || !IsDown)
        {
            Travelled += Vector2.Distance(Position, touch.Position);
            Position = touch.Position;
        }

        var screen = stage.Screen.Size;
        IsDragging |= index == 0 && Vector2.Distance(Position, pressPosition) > DragThreshold * Math.Min(screen.X, screen.Y);
    }
}
