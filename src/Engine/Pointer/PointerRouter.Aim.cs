namespace BeanToCup.Engine;

// Tells what the player aimed at from what the game itself moved, opened or swapped under a still pointer.
internal sealed partial class PointerRouter
{
    /// <summary>
    /// How long what the game brought under a still pointer must stay there before a series of presses may begin on it. Seeing
    /// a change and answering it takes a player about half a second.
    /// </summary>
    private const float SettleSeconds = 0.8f;

    /// <summary>
    /// The gap that ends a series. Taps at two a second come half a second apart, give or take a tenth (up to 0.68 s from a
    /// script on a busy machine), and the ground taps that speed the work up chain at up to 0.55 s: all of these stay one
    /// series, with room to spare for a hand that lags and for presses timed by slow frames.
    /// </summary>
    private const float SeriesGapSeconds = 1;

    /// <summary>A share of the screen's shorter side: a hand that rests on the mouse strays less, one that aims strays more.</summary>
    private const float StillReach = 0.005f;

    /// <summary>
    /// How long the pointer's travel counts as one move. A hand that eases onto a button goes less than the reach in a frame, and
    /// one that clicks in a series strays a pixel or two a click, which stays under it.
    /// </summary>
    private const float MoveSeconds = 0.1f;

    /// <summary>After a press, a finger that has lifted is still watched for what comes under where it was.</summary>
    private const float WatchSeconds = 5;

    private object? target;
    private bool isTargetKnown;
    private bool isTargetAimed;
    private double targetSince = double.NegativeInfinity;
    private double lastPressAt = double.NegativeInfinity;
    private double seriesBegan = double.NegativeInfinity;
    private double travelledBefore;
    private double travelledLately;
    private double stillSince;
    private bool isTappedInGlide;

    /// <param name="seen">The button, live or not, or the tappable object under a present pointer.</param>
    /// <param name="isScrolled">A list or the view that the player scrolled moves what is under the pointer.</param>
    /// <returns>Whether this frame's press may act on what is under the pointer.</returns>
    private bool Aim(object? seen, bool isPresent, bool isScrolled)
    {
        var screen = stage.Screen.Size;
        var reach = StillReach * Math.Min(screen.X, screen.Y);
        var travelled = input.Travelled - travelledBefore;
        travelledBefore = input.Travelled;
        travelledLately = (travelledLately * Math.Exp(-stage.Time.UnscaledDelta / MoveSeconds)) + travelled;
        var hasMovedOnto = travelled > 0 && travelledLately > reach;
        if (isPresent || clock - lastPressAt < WatchSeconds)
            See(isPresent ? seen : Probe(), reach);
        else
            isTargetKnown = false;

        // A glide that the player set off brings what he watches for, until he taps during it: then he taps, and no longer watches.
        isTappedInGlide &= isScrolled;
        var isGlidedOnto = isScrolled && !isTappedInGlide;

        // The pointer or the player's scrolling brought it, or the pointer has moved since it came: he is looking at it.
        if (hasMovedOnto || input.Travelled - stillSince > reach || input.Wheel != 0 || (input.IsDragging && input.IsDown) || isGlidedOnto)
            (isTargetAimed, stillSince) = (true, input.Travelled);
        if (!input.WasPressed)
            return true;

        isTappedInGlide |= isScrolled;

        if (clock - lastPressAt >= SeriesGapSeconds)
            seriesBegan = clock;
        lastPressAt = clock;

        // A series that began before the target had settled was not aimed at it, however long it goes on.
        isTargetAimed |= seriesBegan - targetSince >= SettleSeconds;
        return isTargetAimed;
    }

    private void See(object? seen, float reach)
    {
        // What changed while nobody watched has had time to be seen.
        if (!isTargetKnown)
        {
            (target, targetSince, isTargetAimed, isTargetKnown) = (seen, double.NegativeInfinity, false, true);
        }
        else if (seen != target)
        {
            // The button that the player clicked last, back where he clicked it, is what he aimed at then and aims at still, as the
            // guide's continue button is when it comes back for the next page.
            var isBack = seen is Button && seen == lastClicked && Vector2.Distance(input.Position, lastClickPlace) <= reach;
            (target, targetSince, isTargetAimed, stillSince) = (seen, isBack ? double.NegativeInfinity : clock, isBack, input.Travelled);
        }
    }

    /// <summary>What a press where the pointer last was would reach.</summary>
    private object? Probe()
    {
        if (input.InterfaceAt(input.Position) is { } under)
            return under.Owner.GetInParents<Button>();

        return stage.MainCamera?.RayThrough(input.Position).Cast(Layers.Tappable)?.Collider;
    }
}
