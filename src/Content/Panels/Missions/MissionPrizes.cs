/*
 * Makes the hidden particle effects, with sound, that play when their object is enabled on
 * claiming a mission's reward.
 */
namespace BeanToCup.Content;

/// <summary>How the panel and the HUD show that a mission's reward is claimed.</summary>
internal static class MissionPrizes
{
    private const int Copies = 2;

    /// <summary>
    /// Has no sprite; Burst adds the gem or coin to a copy of the style.
    /// </summary>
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

    /// <summary>
    /// Each call creates new objects, so the HUD card and the mission cards do not share any.
    /// </summary>
    public static ParticleEffect[] Bursts(Icon icon) => [.. Enumerable.Range(0, Copies).Select(_ => Burst(icon))];

    private static ParticleEffect Burst(Icon icon) => new SceneObject("Claimed").Hidden()
        .Add(new ParticleEffect(Spray with { Sprite = icon }) { PlaysOnEnable = true })
        .With(new SoundCue(Sounds.Reward))
        .With(new DisableObject());
}
