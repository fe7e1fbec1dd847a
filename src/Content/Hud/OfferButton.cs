/*
 * Builds a hidden round button in the given slot and returns the ButtonScript on it, which holds
 * the booster type and the ring as its fill image.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>A timed offer on the HUD: round, unlike the buttons that stay, in a ring that runs down.</summary>
internal static class OfferButton
{
    private const float Size = 164;

    public static ButtonScript Build(SceneObject slot, BoosterType type, Sprite icon, string caption, Color color)
    {
        var ring = Dial(Icons.Ring, Size - 8).Tinted(color);
        // Layers run from back to front. The ring is 156 across and the paper disc over it 124, so
        // a band of at most 16 units shows round the edge.
        var button = Pressable(null, Size, Size).Holding(
            Picture(Icons.Rays, 1.7f * Size).Tinted(Palette.PaleGold).Spinning(40),
            Picture(Theme.Outlined(Theme.SoftInk.Darker(0.35f), Theme.Round), Size),
            ring,
            Picture(new Plate(Palette.Paper, Theme.Round) { Outline = Palette.Ink, OutlineWidth = 4 }, Size - 40),
            Picture(icon, 92).At(0, 8).Pulsing(0.1f),
            Tag(Label(caption, Theme.SmallText, 150), Theme.Roast, Theme.SideButtonSize, 50).At(0, -72));
        Area().Holding(button.Hidden().With(new PopIn()).Named($"{caption} offer")).In(slot);
        return button.With(new SoundCue(Sounds.Pop)).Owner.Add(new ButtonScript { boosterType = type, fillAmountImage = ring });
    }
}
