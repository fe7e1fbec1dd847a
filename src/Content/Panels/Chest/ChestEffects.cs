namespace BeanToCup.Content;

/// <summary>The particles of a chest's opening, in canvas units.</summary>
internal static class ChestEffects
{
    public static readonly ParticleStyle Twinkle = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Color.White, Palette.Golden, Palette.Golden.Lighter(0.6f)],
        Rate = 26,
        Duration = float.PositiveInfinity,
        Life = (0.9f, 1.6f),
        Size = (30, 80),
        Volume = new(1300, 900, 0),
        Velocity = new(0, 50, 0),
        Spin = 90,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Sprite = Icons.Glow,
        Colors = [Palette.Paper, Palette.Sand],
        Burst = 30,
        Life = (0.4f, 0.75f),
        Size = (110, 200),
        Volume = new(280, 20, 0),
        Velocity = new(0, 80, 0),
        Scatter = new(2400, 240, 0),
        Drag = 4,
        AlphaOverLife = static age => 0.6f * (1 - age),
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Sprite = new Plate(Color.White, 4),
        Colors = Effects.Confetti.Colors,
        Burst = 130,
        Life = (1.8f, 3),
        Size = (20, 36),
        Volume = new(300, 100, 0),
        Velocity = new(0, 900, 0),
        Scatter = new(2800, 1700, 0),
        Gravity = new(0, -900, 0),
        Drag = 2.2f,
        Spin = 500,
    };

    /// <summary>Rises from the open chest for as long as it shows.</summary>
    private static readonly ParticleStyle Gleam = Twinkle with
    {
        Burst = 16,
        Rate = 20,
        Volume = new(170, 20, 0),
        Velocity = new(0, 330, 0),
        Scatter = new(260, 160, 0),
    };

    private static readonly ParticleStyle Flash = new()
    {
        Sprite = Icons.Glow,
        Colors = [Palette.Golden.Lighter(0.75f)],
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (1700, 1700),
        SizeOverLife = static age => Ease.Flash.At(age),
        AlphaOverLife = static age => 1 - age,
    };

    private static readonly ParticleStyle Coins = new()
    {
        Sprite = Icons.Coin,
        Burst = 40,
        Life = (0.9f, 1.4f),
        Size = (60, 100),
        Volume = new(140, 10, 0),
        Velocity = new(0, 900, 0),
        Scatter = new(1900, 800, 0),
        Gravity = new(0, -2800, 0),
        Spin = 360,
    };

    /// <summary>A flash and a fountain of coins, then a lasting gleam.</summary>
    public static ParticleEffect Shine(SceneObject parent, Vector3 at)
    {
        var shine = parent.AddEffect(Gleam, at);
        shine.Owner.AddEffect(Flash);
        shine.Owner.AddEffect(Coins);
        return shine;
    }
}
