/*
 * Sets up the instruments from three kinds of Voice: struck, gliding and noise. They hold only
 * settings, and a note's state lives inside the call that renders it, so one instance serves every
 * tune and effect. Where Attack or Release is left out, 4 ms and 100 ms apply; the release comes
 * on top of the held time.
 */
namespace BeanToCup.Content;

/// <summary>The instruments that the music and the effects share.</summary>
public static class Voices
{
    /// <summary>The partial a hair above the fundamental beats slowly against it, which warms a held chord.</summary>
    public static readonly Voice ElectricPiano = new StruckVoice(
        (1, 0.8f, 1.7f), (1.002f, 0.2f, 1.7f), (2, 0.36f, 0.9f), (3, 0.13f, 0.45f), (4, 0.06f, 0.25f), (7, 0.035f, 0.07f))
    { Attack = 0.006f, Release = 0.2f };

    /// <summary>
    /// StruckVoice skips partials above 9000 Hz, so the tenth is heard only up to 900 Hz: A5, at
    /// 880, has it and C6 does not.
    /// </summary>
    public static readonly Voice Vibraphone = new StruckVoice((1, 1, 1.2f), (2, 0.05f, 0.6f), (4, 0.16f, 0.2f), (10, 0.02f, 0.03f))
    { Release = 0.35f };

    /// <summary>Rich in overtones, so that small loudspeakers still carry its line.</summary>
    public static readonly Voice Bass = new StruckVoice(
        (1, 1, 0.9f), (2, 0.6f, 0.6f), (3, 0.26f, 0.35f), (4, 0.12f, 0.2f), (5, 0.05f, 0.1f))
    { Attack = 0.012f, Release = 0.09f };

    public static readonly Voice Marimba = new StruckVoice((1, 1, 0.12f), (4, 0.18f, 0.03f)) { Attack = 0.003f };
    public static readonly Voice Chime = new StruckVoice((1, 1, 0.22f), (2, 0.2f, 0.12f), (3, 0.07f, 0.06f)) { Release = 0.25f };
    public static readonly Voice Metal = new StruckVoice((1, 1, 0.07f), (2.76f, 0.18f, 0.03f)) { Attack = 0.002f };
    public static readonly Voice Wood = new StruckVoice((1, 1, 0.016f), (2.4f, 0.35f, 0.008f)) { Attack = 0.002f, Release = 0.04f };

    /// <summary>
    /// An A5 starts at 0.45 * 880 = 396 Hz; after 25 ms about a third of the gap is left, and it
    /// has reached about 702 Hz.
    /// </summary>
    public static readonly Voice Bubble = new GlideVoice(from: 0.45f, glide: 0.025f, decay: 0.04f) { Release = 0.05f };
    public static readonly Voice Thud = new GlideVoice(from: 2.2f, glide: 0.02f, decay: 0.07f) { Attack = 0.008f };
    public static readonly Voice Rise = new GlideVoice(from: 0.4f, glide: 0.1f, decay: 0.4f) { Attack = 0.08f, Release = 0.2f };

    public static readonly Voice BrushTap = new NoiseVoice(decay: 0.05f);
    /// <summary>
    /// The sweep spans the whole note, release included, so a shorter note climbs faster.
    /// </summary>
    public static readonly Voice BrushSweep = new NoiseVoice(decay: 1, sweep: 1.3f) { Attack = 0.22f, Release = 0.35f };
    public static readonly Voice Air = new NoiseVoice(decay: 1, sweep: 4) { Attack = 0.13f, Release = 0.2f };
    public static readonly Voice Paper = new NoiseVoice(decay: 0.06f, sweep: 2) { Attack = 0.025f, Release = 0.05f };
}
