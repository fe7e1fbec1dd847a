/*
 * Once a frame, Route finds the button, list or collider under the pointer, asks Aim whether a
 * press may count, and then handles press, wheel, drag, hover and release in that order. What a
 * press caught is held in the pressed and held fields until release, and a click needs the release
 * to land on the same target. The clock runs on unscaled time and is shared with the aiming half,
 * as are the last click's target and place.
 */
namespace BeanToCup.Engine;

/// <summary>Hands the pointer to whatever is under it: a button, a scrolling list, or else a tappable object in the world.</summary>
internal sealed partial class PointerRouter(Stage stage, Input input)
{
    /// <summary>Within this time and reach of a click, a press is the second half of a double click.</summary>
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>A share of the screen's shorter side.</summary>
    private const float DoubleClickReach = 0.02f;

    private object? lastClicked;
    private double clock;
    private double lastClickAt = double.NegativeInfinity;
    private Vector2 lastClickPlace;
    private Button? hovered;
    private Button? pressedButton;
    private ScrollView? heldList;
    private Collider? hoveredCollider;
    private Collider? pressedCollider;
    private Vector2 lastPosition;

    public bool IsOverControl { get; private set; }

    public void Route(Graphic? under, bool isPresent)
    {
        clock += stage.Time.UnscaledDelta;
        // A button that can't be clicked is kept too: aiming treats it as a target, and a press on
        // it raises Refused.
        var anyButton = under?.Owner.GetInParents<Button>();
        var button = anyButton is { IsRunning: true, IsInteractable: true } ? anyButton : null;
        var list = under?.Owner.GetInParents<ScrollView>();
        var collider = isPresent && under is null ? stage.MainCamera?.RayThrough(input.Position).Cast(Layers.Tappable)?.Collider : null;
        IsOverControl = button is not null || collider is not null;
        var isScrolled = under is null
            ? stage.MainCamera?.Owner.GetInParents<TouchCameraRig>() is { IsGliding: true }
            : list is { IsGliding: true };
        // Runs every frame, not just on presses, because it tracks how long the target has been
        // there and how far the pointer went.
        var isAimed = Aim((object?)anyButton ?? collider, isPresent, isScrolled);

        if (input.WasPressed)
        {
            // The first half may have closed a panel, and the second must not act on what lay beneath it.
            var isSecondHalf = IsSecondHalfOfDoubleClick();
            // With a click on A at 0 s, a press at 0.3 s in the same place counts if A is still
            // there, but is dropped if B has taken its place.
            pressedButton = !isAimed || (isSecondHalf && button != lastClicked) ? null : button;
            heldList = list;
            pressedCollider = !isAimed || (isSecondHalf && collider != lastClicked) ? null : collider;
            lastPosition = input.Position;
        }
        if (input.WasPressed && isAimed && anyButton is { IsRunning: true, IsInteractable: false })
            anyButton.Refused.Raise();
        if (input.Wheel != 0)
            list?.TurnWheel(input.Wheel);
        // The release frame is included, so a stray seen only then still cancels the tap before
        // Release looks at it.
        if (input.IsDragging && (input.IsDown || input.WasReleased))
            Drag();

        Hover(button, collider);
        if (input.WasReleased)
            Release(button, collider);
    }

    private void Hover(Button? button, Collider? collider)
    {
        hovered?.IsHovered = false;
        hovered?.IsPressed = false;
        hoveredCollider?.IsHovered = false;
        hoveredCollider?.IsPressed = false;
        hovered = button;
        hoveredCollider = collider;
        button?.IsHovered = true;
        button?.IsPressed = input.IsDown && button == pressedButton;
        collider?.IsHovered = true;
        collider?.IsPressed = input.IsDown && collider == pressedCollider;
    }

    private void Drag()
    {
        pressedCollider = null;
        if (heldList is null)
            return;

        // Once the list moves, the press belongs to it, and letting go over the button no longer
        // clicks.
        pressedButton = null;
        heldList.Drag(input.Position.Y - lastPosition.Y);
        lastPosition = input.Position;
    }

    private void Release(Button? button, Collider? collider)
    {
        // If both are null the result is null as well, so a dropped press clicks nothing.
        var clicked = button == pressedButton ? button : null;
        var tapped = collider == pressedCollider ? collider : null;
        heldList?.LetGo();
        pressedButton = null;
        heldList = null;
        pressedCollider = null;
        // Recorded, like the clearing above, before any listener runs, so listeners that change
        // the interface find the press already over. A release that hits nothing leaves the
        // earlier click on record.
        if (((object?)clicked ?? tapped) is { } hit)
            (lastClicked, lastClickAt, lastClickPlace) = (hit, clock, input.Position);
        clicked?.Clicked.Raise();
        tapped?.Tap();
    }

    private bool IsSecondHalfOfDoubleClick()
    {
        var screen = stage.Screen.Size;
        // On a 1920 by 1080 screen the reach is 0.02 × 1080 = 21.6 pixels.
        return clock - lastClickAt < DoubleClickSeconds
            && Vector2.Distance(input.Position, lastClickPlace) < DoubleClickReach * Math.Min(screen.X, screen.Y);
    }
}
