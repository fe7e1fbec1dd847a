namespace BeanToCup.Playtest;

// Everything here goes through the pointer, so what a player could not reach cannot be reached.
public partial class GameDriver
{
    private const int DragFrames = 8;

    /// <summary>In pixels: more than a hand at rest strays.</summary>
    private const float AimingMove = 12;

    public Camera Camera => Stage.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Puts the camera somewhere at once.</summary>
    public void LookAt(Vector3 point, float? zoom = null)
    {
        Camera.Owner.Position = point with { Y = 0 };
        Camera.Size = zoom ?? Camera.Size;
    }

    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps a button or an object in the world, scrolling or panning to it first. Throws if it cannot be reached.</summary>
    public void Tap(SceneObject target)
    {
        if (TryTap(target))
            return;
        var whereabouts = target.IsActive ? $"behind {Stage.Input.InterfaceAt(PixelOf(target))?.Owner}" : "hidden";
        throw new InvalidOperationException($"{target} is {whereabouts}.");
    }

    public bool TryTap(SceneObject target)
    {
        if (target.IsActive && !IsReachable(target))
            BringIntoView(target);
        if (!IsReachable(target))
            return false;

        AimAt(PixelOf(target));
        return true;
    }

    /// <summary>Taps as whoever aims does, bringing the pointer onto the pixel however little it has to go.</summary>
    public void AimAt(Vector2 pixel)
    {
        Stage.Input.Move(pixel + new Vector2(AimingMove, 0));
        TapAt(pixel);
    }

    public void TapAt(Vector2 pixel)
    {
        Stage.Input.Press(pixel);
        Stage.Input.Release(pixel);
        LiftHand();
    }

    /// <summary>Drags, and holds still before letting go so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(from);
        for (var i = 0; i <= 3 * DragFrames; i++)
        {
            Step();
            Stage.Input.Move(Vector2.Lerp(from, to, Math.Min(1, (float)i / DragFrames)));
        }

        Stage.Input.Release(to);
        LiftHand();
    }

    public void Scroll(Vector2 pixel, float notches)
    {
        Stage.Input.Move(pixel);
        Stage.Input.Scroll(notches);
        Wait(0.6f);
        LiftHand();
    }

    /// <summary>On the screen, and nothing would take a tap on it first.</summary>
    public bool IsReachable(SceneObject target)
    {
        if (!target.IsActive)
            return false;
        var pixel = PixelOf(target);
        if (!new Box2(Vector2.Zero, ScreenSize).Contains(pixel))
            return false;

        var top = Stage.Input.InterfaceAt(pixel)?.Owner;
        if (!IsOnScreenCanvas(target))
            return top is null && Camera.RayThrough(pixel).Cast(Layers.Tappable)?.Collider == target.GetInChildren<Collider>();

        return top is not null && top.GetInParents<Button>() == (target.GetInParents<Button>() ?? target.GetInChildren<Button>());
    }

    public Vector2 PixelOf(SceneObject target) => IsOnScreenCanvas(target)
        ? Canvas.ToPixel(target.Position.AsVector2())
        : Camera.ToScreen(target.GetInChildren<Collider>()?.WorldCenter ?? target.Position);

    private static bool IsOnScreenCanvas(SceneObject target) => target.GetInParents<Canvas>() is { IsInWorld: false };

    private void BringIntoView(SceneObject target)
    {
        const int attempts = 8;
        var middle = ScreenSize / 2;
        for (var i = 0; i < attempts && target.IsActive && !IsReachable(target); i++)
        {
            if (target.GetInParents<ScrollView>() is { } list)
            {
                var listMiddle = PixelOf(list.Owner);
                Scroll(listMiddle, 2 * Math.Sign(PixelOf(target).Y - listMiddle.Y));
            }
            else if (IsOnScreenCanvas(target) || Stage.Input.InterfaceAt(middle) is not null)
            {
                // It may be on a panel that is still opening.
                Step(3);
            }
            else
            {
                var reach = ScreenSize / 5;
                var pull = Vector2.Clamp((PixelOf(target) - middle) / 2, -reach, reach);
                Drag(middle + pull, middle - pull);
            }
        }
    }

    private void LiftHand()
    {
        Stage.Input.Leave();
        while (Stage.Input.HasQueuedEvents && !Stage.IsPaused)
            Step();
    }
}
