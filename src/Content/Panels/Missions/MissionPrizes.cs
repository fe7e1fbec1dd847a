using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>How the panel and the HUD show a mission's reward, and its claim.</summary>
internal static class MissionPrizes
{
    private const int Copies = 2;

    private static readonly ParticleStyle Spray = new()
    {
        Burst = 16,
        Life = (0.6f, 0.9f),
        Size = (56, 84),
        Velocity = new Vector3(0, 620, 0),
        Scatter = new Vector3(520, 320, 0),
        Gravity = new Vector3(0, -1900, 0),
        Spin = 300,
    };

    /// <summary>The rules give a picture its natural size, so it is its holder that brings it to the size wanted.</summary>
    public static Rect Mount(Image picture, float size)
    {
        var lens = Area().Holding(picture);
        if (picture.Sprite is Icon icon)
            lens.Owner.SetScale(size / icon.NativeSize.X);
        return Area(size, size).Holding(lens);
    }

    public static ParticleEffect[] Bursts(Icon icon) => [.. Enumerable.Range(0, Copies).Select(_ => Burst(icon))];

    private static ParticleEffect Burst(Icon icon) => new SceneObject("Claimed").Hidden()
        .Add(new ParticleEffect(Spray with { Sprite = icon }) { PlaysOnEnable = true })
        .With(new SoundCue(Sounds.Reward))
        .With(new DisableObject());
}
