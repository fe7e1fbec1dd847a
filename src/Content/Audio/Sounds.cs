/*
 * Describes the music and each effect as a function that returns finished samples, and hands it to
 * a Sound. An effect starts a Tape of a given length in seconds, lays notes on it with Run, by
 * name, or Add, by frequency, and ends with ToEffect, which mixes in the echo and fades the last
 * quarter. The tape is a ring, so its length must cover the latest start plus the held time and
 * the voice's release; anything beyond that would come back in at the beginning.
 */
using static BeanToCup.Content.Voices;

namespace BeanToCup.Content;

/// <summary>Everything that can be heard. The effects keep to the music's key, F major, and the commonest are the quietest.</summary>
public static class Sounds
{
    /// <summary>
    /// The share of echo added to the notes, which keep their full strength. The effects' notes all
    /// sit in the middle, so their only width comes from this echo.
    /// </summary>
    private const float Dry = 0.1f;
    private const float Roomy = 0.45f;

    /// <summary>
    /// Each call makes a new Band, because a second Record on the same one would mix the notes over
    /// the first.
    /// </summary>
    public static readonly Sound Music = new(() => new Band(CafeTune.Form).Record());

    public static readonly Sound Click = new(() => new Tape(0.12f)
        .Run(Wood, "C6", at: 0, step: 0, held: 0.03f, volume: 0.2f)
        .Run(Wood, "C5", at: 0, step: 0, held: 0.03f, volume: 0.14f)
        .ToEffect(Dry));

    public static readonly Sound Coin = new(() => new Tape(0.4f)
        .Run(Metal, "C6 F6 A6", at: 0, step: 0.04f, held: 0.15f, volume: 0.075f)
        .ToEffect(Roomy))
    { RepeatGap = 0.15f };

    /// <summary>
    /// The marimba and chime join into one rising figure: F5 at 0, A5 at 55 ms, C6 at 110 ms and F6
    /// just after.
    /// </summary>
    public static readonly Sound Purchase = new(() => new Tape(0.8f)
        .Run(Wood, "F4", at: 0, step: 0, held: 0.03f, volume: 0.18f)
        .Run(Marimba, "F5 A5", at: 0, step: 0.055f, held: 0.2f, volume: 0.16f)
        .Run(Chime, "C6 F6", at: 0.11f, step: 0.012f, held: 0.3f, volume: 0.08f)
        .ToEffect(Roomy))
    { RepeatGap = 0.09f };

    public static readonly Sound Pop = new(() => new Tape(0.2f)
        .Run(Bubble, "A5", at: 0, step: 0, held: 0.08f, volume: 0.24f)
        .ToEffect(Dry));

    public static readonly Sound Tap = new(() => new Tape(0.18f)
        .Run(Bubble, "C5", at: 0, step: 0, held: 0.05f, volume: 0.15f)
        .Run(Wood, "F4", at: 0, step: 0, held: 0.03f, volume: 0.1f)
        .ToEffect(Dry));

    public static readonly Sound Reward = new(() => new Tape(1.3f)
        .Run(Chime, "F5 A5 C6 F6", at: 0, step: 0.075f, held: 0.45f, volume: 0.13f)
        .Run(Marimba, "F4 C5", at: 0, step: 0.15f, held: 0.3f, volume: 0.13f)
        .ToEffect(Roomy))
    { RepeatGap = 0.3f };

    /// <summary>
    /// The piano chord ends last: its A4 starts at 0.42 + 3 * 0.01 = 0.45 seconds and sounds for
    /// 1.1 held and 0.2 of release, to 1.75. The fade begins at 1.725.
    /// </summary>
    public static readonly Sound LevelUp = new(() => new Tape(2.3f)
        .Run(Marimba, "C5 D5 F5 G5", at: 0, step: 0.09f, held: 0.2f, volume: 0.2f)
        .Run(ElectricPiano, "F3 C4 G4 A4", at: 0.42f, step: 0.01f, held: 1.1f, volume: 0.06f)
        .Run(Vibraphone, "F5 A5", at: 0.42f, step: 0.01f, held: 0.9f, volume: 0.08f)
        .Run(Chime, "C6 F6 G6 A6 C7", at: 0.6f, step: 0.08f, held: 0.5f, volume: 0.05f)
        .ToEffect(Roomy))
    { RepeatGap = 1 };

    public static readonly Sound ChestDrop = new(() => new Tape(0.6f)
        .Run(Thud, "F2", at: 0, step: 0, held: 0.2f, volume: 0.27f)
        .Run(Wood, "F3 C4", at: 0, step: 0.008f, held: 0.05f, volume: 0.24f)
        .Run(Wood, "A3 D4", at: 0.15f, step: 0.08f, held: 0.05f, volume: 0.14f)
        .Run(Metal, "D6 A6", at: 0.03f, step: 0.13f, held: 0.1f, volume: 0.025f)
        .ToEffect(Roomy))
    { RepeatGap = 0.2f };

    /// <summary>
    /// Air climbs to four times the frequency it is given, so here the noise goes from 600 to about
    /// 2400 Hz while the chimes rise.
    /// </summary>
    public static readonly Sound ChestOpen = new(() => new Tape(1.7f)
        .Run(Wood, "D4 A4", at: 0, step: 0.06f, held: 0.04f, volume: 0.24f)
        .Add(Air, 600, at: 0.05f, held: 0.25f, volume: 0.16f)
        .Run(Chime, "F5 G5 A5 C6 D6 F6 G6 A6", at: 0.14f, step: 0.05f, held: 0.55f, volume: 0.08f)
        .Run(Vibraphone, "F4 C5", at: 0.14f, step: 0.02f, held: 0.7f, volume: 0.07f)
        .ToEffect(Roomy))
    { RepeatGap = 0.4f };

    public static readonly Sound Card = new(() => new Tape(0.5f)
        .Add(Paper, 1500, at: 0, held: 0.07f, volume: 0.4f)
        .Run(Marimba, "D6", at: 0.07f, step: 0, held: 0.2f, volume: 0.13f)
        .ToEffect(Roomy));

    public static readonly Sound Whoosh = new(() => new Tape(0.45f)
        .Add(Air, 350, at: 0, held: 0.13f, volume: 0.26f)
        .ToEffect(Dry))
    { RepeatGap = 0.2f };

    /// <summary>
    /// The chimes enter at 0.3 seconds, just as the first rising note is let go.
    /// </summary>
    public static readonly Sound Boost = new(() => new Tape(1.1f)
        .Add(Air, 500, at: 0, held: 0.25f, volume: 0.18f)
        .Run(Rise, "F5 C6", at: 0, step: 0.04f, held: 0.3f, volume: 0.11f)
        .Run(Chime, "C6 F6", at: 0.3f, step: 0.07f, held: 0.35f, volume: 0.08f)
        .ToEffect(Roomy))
    { RepeatGap = 0.4f };

    public static readonly Sound Wake = new(() => new Tape(0.6f)
        .Run(Bubble, "F5", at: 0, step: 0, held: 0.06f, volume: 0.17f)
        .Run(Marimba, "G5 D6", at: 0.08f, step: 0.08f, held: 0.2f, volume: 0.14f)
        .ToEffect(Roomy))
    { RepeatGap = 0.15f };

    public static readonly Sound Denied = new(() => new Tape(0.45f)
        .Run(Marimba, "D4 A3", at: 0, step: 0.11f, held: 0.08f, volume: 0.18f)
        .ToEffect(Dry))
    { RepeatGap = 0.3f };
}
