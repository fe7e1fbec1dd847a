namespace BeanToCup.Content;

// What the panels that give something have in common.
public static partial class Ui
{
    private const float ChoiceButtonWidth = 380;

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

    /// <summary>A prize in front of turning rays.</summary>
    public static Rect Showcase(Component prize, float size = 440, Color? rays = null) => Area(size, size).Holding(
        Picture(Icons.Rays, 1.15f * size).Tinted(rays ?? Palette.Golden).Spinning(),
        prize.Pulsing(0.04f));

    /// <summary>A showcase that glitters, and announces itself.</summary>
    public static Rect Prize(Component picture, Sound sound, float size = 440, Color? rays = null)
    {
        var glints = Area().With(new ParticleEffect(Glints) { PlaysOnEnable = true });
        return Showcase(Area().Holding(glints, picture), size, rays).With(new SoundCue(sound));
    }

    public static Text AmountLabel() => Label("", 84).Tinted(Palette.Golden);

    public static Image Amount(Text label) => Pill(Icons.Coin, label, MainWidth, 120);

    /// <summary>The button that a video would pay for. A panel that opens puts its claim button in this one's place.</summary>
    public static MyCustomButton VideoButton(RewardType reward, MyCustomButton claim) =>
        TextButton("WATCH", Palette.Speed, claim.Size().X, claim.Size().Y).With(new RewardButton { myRewardType = reward }).Hidden();

    public static MyCustomButton VipButton(float width = ChoiceButtonWidth) =>
        PriceButton(Icons.Crown, Label("CLAIM", 50), Palette.Earn, width, ButtonHeight).Named("VIP claim");

    /// <summary>One of two ways to multiply a bonus: free to a VIP, or for gems.</summary>
    public static Image Choice(string heading, Color tint, Sprite heap, Text amount, Component button) => Card(tint, Theme.HalfWidth,
        Row(8, Picture(heap, 110), Label(heading, 52)),
        Pill(Icons.Coin, amount, ChoiceButtonWidth - Theme.Gap, 80),
        Area(),
        button);
}
