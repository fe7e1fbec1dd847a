using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Covers the screen with turning rays in the colours of the chest that is being opened.</summary>
internal sealed class ChestBackdrop
{
    private readonly Image rays = Picture(Icons.Rays, 3600).Spinning(6);
    private readonly Image glow = Picture(Icons.Glow, 1900);

    public ChestBackdrop()
    {
        Sheet = Picture(new Plate(Color.White), 0).Stretched().Blocking().Holding(rays, glow);
        Sheet.Owner.AddEffect(ChestEffects.Twinkle, playing: true);
    }

    public Image Sheet { get; }

    public void Show(ChestStyle style) =>
        (Sheet.Color, rays.Color, glow.Color) = (style.Backdrop, style.Light with { A = 0.34f }, style.Light with { A = 0.8f });
}
