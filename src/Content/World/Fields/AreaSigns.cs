using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>What stands on an area that is not bought.</summary>
internal static class AreaSigns
{
    private const float SignScale = 1.35f;

    /// <summary>Hidden until the area before it is bought.</summary>
    public static AreaUnlockScript Offer(SceneObject parent, byte id, FieldTheme theme)
    {
        var sign = new PurchaseSign(parent, Place(id), theme.Icon, theme.Title, SignScale);
        return sign.Owner.Hidden().Add(new AreaUnlockScript
        {
            id = id,
            priceText = sign.Price,
            lockedButton = sign.Locked,
            unlockedButton = sign.Affordable,
            purchaseSound = Sounds.Purchase,
        });
    }

    /// <summary>Tells what has to be bought first.</summary>
    public static SceneObject Notice(SceneObject parent, byte id, FieldTheme theme, FieldTheme before) => WorldUi.Pin(
        parent,
        Place(id) with { Y = 4 },
        Picture(new Plate(Palette.Ink with { A = 0.6f }, 44), 400, 190).Holding(
            Picture(theme.Icon, 124).At(Anchor.Top, 0, 20),
            Picture(Icons.Lock, 72).At(Anchor.Top, 64, -4),
            Label(theme.Title, 52, 360).At(0, 8),
            Note($"after {before.Title}", 44, 360).Tinted(Palette.Card).At(0, -50)));

    /// <summary>Towards the first field, so that the opening view shows its neighbours' signs whole and clear of the buttons.</summary>
    private static Vector3 Place(int area) => new(Site.Field(area).West < Site.Field(0).West ? 9.5f : -7.5f, 0, 11);
}
