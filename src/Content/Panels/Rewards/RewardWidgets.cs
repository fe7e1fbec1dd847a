using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>What the panels that pay out money have in common.</summary>
internal static class RewardWidgets
{
    public const float ButtonWidth = 560;
    public const float ButtonHeight = 140;

    private static readonly ParticleStyle Glints = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Color.White, Palette.Golden, Palette.Earn],
        Burst = 6,
        Rate = 7,
        Duration = float.PositiveInfinity,
        Life = (0.7f, 1.2f),
        Size = (40, 80),
        Volume = new Vector3(300, 170, 0),
        Velocity = new Vector3(0, 40, 0),
        Spin = 90,
        SizeOverLife = static age => float.SinPi(age),
    };

    /// <summary>A prize that glitters in front of rays, and announces itself.</summary>
    public static Rect Prize(Component picture, Sound sound, Color? rays = null) => Showcase(picture, rays: rays)
        .Holding(Area().With(new ParticleEffect(Glints) { PlaysOnEnable = true }))
        .With(new SoundCue(sound));

    public static Text AmountLabel() => Label("", 84).Tinted(Palette.Golden);

    public static Image Amount(Text label) => Pill(Icons.Coin, label, ButtonWidth, 120);

    /// <summary>Hangs a panel outside the stack on its canvas, and has it spring open as the stack's panels do.</summary>
    public static SceneObject Popup(SceneObject canvas, SceneObject panel) => canvas.Adopt(panel).Add(new PopIn()).Owner;
}
