namespace BeanToCup.Content;

/// <summary>
/// Slides a widget under a pin the shortest way out from under the HUD and in from the screen's edges, and back once its own
/// place is clear, so that what it invites the player to tap stays in sight wherever the camera has stopped.
/// </summary>
public sealed class HudClearance(Rect widget) : Component
{
    /// <summary>Between the widget and what it moves away from, more than a pulsing button swells by.</summary>
    private const float Margin = 16;

    private const float Quickness = 12;

    /// <summary>For the rounding of a box that was moved to exactly a margin from the edge.</summary>
    private const float Slack = 0.01f;

    // Read afresh each frame, so that what the HUD gains or shows later is kept clear of too.
    private readonly List<Box2> obstacles = [];
    private readonly List<Vector2> moves = [];
    private Box2 screen;

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched || widget.Size.X <= 0)
            return;

        // Worked out from the widget's own place, not from where it has slid to, so that it settles.
        var box = WorldUi.CanvasBoxOf(widget);
        var perUnit = box.Size.X / widget.Size.X;
        if (perUnit <= 0)
            return;

        ReadObstacles();
        var shift = widget.Owner.LocalPosition.AsVector2();
        var wanted = WayOut(Box2.Around(box.Center - (shift * perUnit), box.Size)) / perUnit;
        var step = Math.Min(1, Quickness * Stage.Time.UnscaledDelta);
        widget.Owner.LocalPosition = new Vector3(Vector2.Lerp(shift, wanted, step), 0);
    }

    /// <summary>
    /// The shortest move onto the screen and then past the edges of what is in the way, after which nothing is. A widget whose pin
    /// is off the screen stays with it.
    /// </summary>
    private Vector2 WayOut(Box2 home)
    {
        var near = Box2.Around(screen.Center, screen.Size + (2 * home.Size));
        if (near.Intersect(home).Size is not { X: > 0, Y: > 0 })
            return Vector2.Zero;

        var inward = Vector2.Clamp(Vector2.Zero, screen.Min + new Vector2(Margin) - home.Min, screen.Max - new Vector2(Margin) - home.Max);
        var start = Moved(home, inward);
        if (IsClear(start))
            return inward;

        moves.Clear();
        foreach (var obstacle in obstacles)
        {
            if (!Covers(obstacle, start))
                continue;

            var other = Grown(obstacle);
            moves.Add(new Vector2(other.Min.X - start.Max.X, 0));
            moves.Add(new Vector2(other.Max.X - start.Min.X, 0));
            moves.Add(new Vector2(0, other.Min.Y - start.Max.Y));
            moves.Add(new Vector2(0, other.Max.Y - start.Min.Y));
        }

        // Out of a corner, such as between two buttons or a button and an edge, takes a step along each axis.
        var alongOne = moves.Count;
        for (var across = 0; across < alongOne; across += 4)
        {
            for (var up = 2; up < alongOne; up += 4)
            {
                for (var way = 0; way < 4; way++)
                    moves.Add(moves[across + (way / 2)] + moves[up + (way % 2)]);
            }
        }

        moves.Sort(static (a, b) => a.LengthSquared().CompareTo(b.LengthSquared()));
        foreach (var move in moves)
        {
            if (IsClear(Moved(start, move)))
                return inward + move;
        }

        return inward;
    }

    /// <summary>On the screen, a margin from its edges, and clear of the HUD.</summary>
    private bool IsClear(Box2 box)
    {
        if (Vector2.Min(box.Min - screen.Min, screen.Max - box.Max) is not { X: >= Margin - Slack, Y: >= Margin - Slack })
            return false;

        foreach (var obstacle in obstacles)
        {
            if (Covers(obstacle, box))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Everything drawn on the HUD, the timers and banners that take no clicks too, and what takes clicks unseen, such as a
    /// button's reach beyond its face.
    /// </summary>
    private void ReadObstacles()
    {
        var half = Stage.Screen.Size / 2 / Canvas.ScreenScale;
        screen = new Box2(-half, half);
        obstacles.Clear();
        if (UiManager.InstanceOrNull?.Owner is { IsActive: true } root)
            Gather(root);
    }

    /// <summary>Only what is shown can be in the way, so hidden branches, such as the closed panels, are passed by.</summary>
    private void Gather(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic
                && (graphic.BlocksPointer || graphic is { Alpha: > 0 } and (Image { Sprite: not null } or Text)))
                obstacles.Add(graphic.Rect.CanvasBox);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Gather(child);
        }
    }

    private static Box2 Moved(Box2 box, Vector2 move) => Box2.Around(box.Center + move, box.Size);

    private static bool Covers(Box2 obstacle, Box2 box) => Grown(obstacle).Intersect(box).Size is { X: > 0, Y: > 0 };

    private static Box2 Grown(Box2 box) => Box2.Around(box.Center, box.Size + new Vector2(2 * Margin));
}
