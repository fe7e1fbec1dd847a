/*
 * Puts up the sign that sells a lane and wires it to what the purchase changes. Add builds the
 * sign, the waiting notice and the celebration, packs them with the lane and its locked and
 * unlocked objects into a LaneOffer, and hands that to the button for the lane's kind. The sign's
 * object starts hidden.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The signs that sell the lanes. Each is hidden until the refinery offers it.</summary>
internal static class LaneSigns
{
    private const float SignScale = 0.9f;

    public static void Add(SceneObject parent, OutputLane lane, LaneEnd end)
    {
        // Counts from zero and doubles as the area's number; the caption adds one, so index 0
        // reads "Counter 1".
        var index = lane.RequiredBeanId;
        // Any other kind counts as a bay, here and in the switch that picks the button. Keep the
        // two in step.
        var (icon, title) = lane.ID switch
        {
            OutputLane.TakeAway => (Icons.TakeAway, "Counter"),
            OutputLane.Cafe => (Icons.CafeTable, "Table"),
            _ => (Icons.Truck, "Bay"),
        };
        var caption = $"{title} {index + 1}";
        var sign = new PurchaseSign(parent, end.SignPlace, icon, caption, SignScale);
        // The first lane has no area to wait for. Other notices also join the locked objects, so
        // they go when the lane is bought.
        var notice = index > 0 ? Notice(parent, end.SignPlace, icon, caption, index) : null;
        var celebration = parent.AddEffect(Effects.Confetti, end.SignPlace);
        celebration.Owner.AddEffect(Effects.Clearing);
        var offer = new LaneOffer
        {
            index = index,
            outputLane = lane,
            unlockPriceText = sign.Price,
            lockedButton = sign.Locked,
            unlockedButton = sign.Affordable,
            lockedArea = notice is null ? end.Locked : [.. end.Locked, notice],
            unlockedArea = end.Unlocked,
            purchaseSound = Sounds.Purchase,
            purchaseEffect = celebration,
            notice = notice,
        };
        // Counters get no focus point, and the first of them alone has a tutorial.
        sign.Owner.Hidden().Add<LaneUnlockButton>(lane.ID switch
        {
            OutputLane.TakeAway => new RefineryOutputUnlockButton(offer) { hasTutorial = index == 0 },
            OutputLane.Cafe => new CafeUnlockButton(offer) { focusPoint = parent.AddChild("Focus", end.SignPlace) },
            _ => new LoaderTruckUnlockButton(offer) { focusPoint = parent.AddChild("Focus", end.SignPlace) },
        });
    }

    /// <summary>Until its area is bought the lane has no price yet, so its lot says what it waits for.</summary>
    private static SceneObject Notice(SceneObject parent, Vector3 place, Sprite icon, string caption, int area)
    {
        var plate = Picture(new Plate(Palette.Ink with { A = 0.6f }, 36), 290, 144).Holding(
            Picture(icon, 76).At(Anchor.Top, 0, 12),
            Picture(Icons.Lock, 48).At(Anchor.Top, 44, -2),
            Label(caption, 42, 270).At(0, -2),
            Note($"after {Fields.Title(area)}", 36, 270).Tinted(Palette.Card).At(0, -42));

        // Beneath the price signs, which may stand close by.
        return WorldUi.Pin(parent, place with { Y = 2 }, plate, order: -1);
    }
}
