namespace BeanToCup.Content;

/// <summary>
/// Slides a widget under a pin the shortest way out from under the HUD, and back once its own place is clear, so that what it
/// invites the player to tap stays in sight wherever the camera has stopped.
/// </summary>
public sealed class HudClearance(Rect widget) : Component
{
    /// <summary>Between the widget and what it moves away from, more than a pulsing button swells by.</summary>
    private const float Margin = 16;

    private const float Quickness = 12;

    /// <summary>Everything drawn on the HUD: the buttons, and the timers and banners too, which take no clicks.</summary>
    private List<Graphic> Hud => field ??=
        UiManager.InstanceOrNull?.Owner.GetAllInChildren<Graphic>().FindAll(static graphic => graphic is Image { Sprite: not null } or Text)
        ?? [];

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched || widget.Size.X <= 0)
            return;

        // Worked out from the widget's own place, not from where it has slid to, so that it settles.
        var box = WorldUi.CanvasBoxOf(widget);
        var perUnit = box.Size.X / widget.Size.X;
        if (perUnit <= 0)
            return;

        var shift = widget.Owner.LocalPosition.AsVector2();
        var wanted = WayOut(Box2.Around(box.Center - (shift * perUnit), box.Size)) / perUnit;
        var step = Math.Min(1, Quickness * Stage.Time.UnscaledDelta);
        widget.Owner.LocalPosition = new Vector3(Vector2.Lerp(shift, wanted, step), 0);
    }

    /// <summary>The shortest move, straight along one axis past the edge of something in the way, after which nothing is.</summary>
    private Vector2 WayOut(Box2 home)
    {
        if (IsClear(home))
            return Vector2.Zero;

        List<Vector2> moves = [];
        foreach (var graphic in Hud)
        {
            if (!Covers(graphic, home))
                continue;

            var other = Grown(graphic.Rect.CanvasBox);
            moves.AddRange(
            [
                new Vector2(other.Min.X - home.Max.X, 0),
                new Vector2(other.Max.X - home.Min.X, 0),
                new Vector2(0, other.Min.Y - home.Max.Y),
                new Vector2(0, other.Max.Y - home.Min.Y),
            ]);
        }

        moves.Sort(static (a, b) => a.LengthSquared().CompareTo(b.LengthSquared()));
        return moves.Find(move => IsClear(Box2.Around(home.Center + move, home.Size)));
    }

    private bool IsClear(Box2 box) => !Hud.Exists(graphic => Covers(graphic, box));

    private static bool Covers(Graphic graphic, Box2 box) =>
        graphic is { IsRunning: true, Alpha: > 0 } && Grown(graphic.Rect.CanvasBox).Intersect(box).Size is { X: > 0, Y: > 0 };

    private static Box2 Grown(Box2 box) => Box2.Around(box.Center, box.Size + new Vector2(2 * Margin));
}
