namespace BeanToCup.Content;

/// <summary>The signs that sell the lanes. Each is hidden until the refinery offers it.</summary>
internal static class LaneSigns
{
    private const float SignScale = 0.9f;

    public static void Add(SceneObject parent, OutputLane lane, LaneEnd end)
    {
        var index = lane.RequiredBeanId;
        var (icon, title) = lane.ID switch
        {
            OutputLane.TakeAway => (Icons.TakeAway, "Counter"),
            OutputLane.Cafe => (Icons.CafeTable, "Table"),
            _ => (Icons.Truck, "Bay"),
        };
        var sign = new PurchaseSign(parent, end.SignPlace, icon, $"{title} {index + 1}", SignScale);
        var celebration = parent.AddEffect(Effects.Confetti, end.SignPlace);
        celebration.Owner.AddEffect(Effects.Clearing);
        var offer = new LaneOffer
        {
            index = index,
            outputLane = lane,
            unlockPriceText = sign.Price,
            lockedButton = sign.Locked,
            unlockedButton = sign.Affordable,
            lockedArea = end.Locked,
            unlockedArea = end.Unlocked,
            purchaseSound = Sounds.Purchase,
            purchaseEffect = celebration,
        };
        sign.Owner.Hidden().Add<LaneUnlockButton>(lane.ID switch
        {
            OutputLane.TakeAway => new RefineryOutputUnlockButton(offer) { hasTutorial = index == 0 },
            OutputLane.Cafe => new CafeUnlockButton(offer) { focusPoint = parent.AddChild("Focus", end.SignPlace) },
            _ => new LoaderTruckUnlockButton(offer) { focusPoint = parent.AddChild("Focus", end.SignPlace) },
        });
    }
}
