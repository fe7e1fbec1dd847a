/*
 * Renders a list of passages into one looping stereo recording. Record flattens the passages into
 * bars and walks them in order, setting barStart so that the part methods can count quavers from
 * nought within a bar. Each part ends in Play, which turns quavers into seconds, adds a little
 * stray and mixes the note onto the tape. The strays and the piano rhythms draw on one seeded
 * sequence, so an extra draw alters everything after it. Record adds to what the tape already
 * holds, so call it once per Band.
 */
namespace BeanToCup.Content;

/// <summary>Plays a score as a quartet would: swung, and never twice with quite the same timing or touch.</summary>
public sealed class Band(IReadOnlyList<Passage> form)
{
    private const float SecondsPerBeat = 60f / 84;
    private const int QuaversPerBar = 8;

    /// <summary>The share of a beat that its first quaver takes.</summary>
    private const float Swing = 0.62f;

    /// <summary>
    /// Stray goes half of a spread either way: up to 6 ms early or late, and up to 12.5% softer or
    /// louder.
    /// </summary>
    private const float TimingSpread = 0.012f;
    private const float TouchSpread = 0.25f;
    private const float ChordRoll = 0.011f;
    private const float Room = 0.4f;
    private const int Seed = 12;

    private const float LeadVolume = 0.06f;
    private const float PianoVolume = 0.026f;
    private const float BassVolume = 0.058f;
    private const float BrushVolume = 0.038f;
    private const float LeadPan = 0.2f;
    private const float PianoPan = -0.45f;
    private const float PianoPanPerNote = 0.15f;
    private const float BrushPan = 0.4f;
    private const float SweepFrequency = 2400;
    private const float TapFrequency = 3800;

    private const int Fifth = 7;
    private const int Octave = 12;

    /// <summary>
    /// Still passages take the first row, so the long chord must stay there.
    /// </summary>
    private static readonly (int Quaver, int Length)[][] PianoRhythms =
    [
        [(0, 7)],
        [(0, 2), (3, 4)],
        [(0, 4), (5, 2)],
        [(1, 3), (6, 1)],
    ];

    private readonly Tape tape = new(Seconds(form.Sum(passage => passage.Bars.Count) * QuaversPerBar));
    private readonly Random random = new(Seed);
    private int barStart;

    public short[] Record()
    {
        var bars = form.SelectMany(passage => passage.Bars, (passage, bar) => (Passage: passage, bar.Chord, bar.Melody)).ToArray();
        // The words of all bars are joined and found again by position, so each bar needs exactly
        // eight: one too few would bring every later bar in a quaver early.
        var melody = bars.SelectMany(bar => bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        foreach (var (index, (passage, chord, _)) in bars.Index())
        {
            barStart = index * QuaversPerBar;
            PlayMelody(passage.Lead, melody.AsSpan(barStart));
            PlayPiano(chord, PianoRhythms[passage.Groove == Groove.Still ? 0 : random.Next(PianoRhythms.Length)]);
            PlayBass(passage.Groove, chord.Root, bars[(index + 1) % bars.Length].Chord.Root);
            PlayBrushes(passage.Groove);
        }

        return tape.ToLoop(Room);
    }

    /// <summary>
    /// The integer division counts whole beats: quaver 3 gives 1 beat plus 0.62 of the next, about
    /// 1.16 seconds.
    /// </summary>
    private static float Seconds(int quaver) => (quaver / 2 + quaver % 2 * Swing) * SecondsPerBeat;

    /// <summary>Takes the melody from this bar to the end, as a note may be held across the bar line.</summary>
    private void PlayMelody(Voice lead, ReadOnlySpan<string> melody)
    {
        for (var quaver = 0; quaver < QuaversPerBar; quaver++)
        {
            // A hold at the start of a bar was already counted by the note before the bar line.
            if (melody[quaver] is "-" or ".")
                continue;

            var length = 1;
            while (quaver + length < melody.Length && melody[quaver + length] == "-")
                length++;

            var stress = length > 1 ? 1 : 0.78f;
            Play(lead, Note.Parse(melody[quaver]).Frequency, quaver, length, LeadVolume * stress, LeadPan);
        }
    }

    private void PlayPiano(Chord chord, (int Quaver, int Length)[] rhythm)
    {
        foreach (var (quaver, length) in rhythm)
        {
            var volume = PianoVolume * (quaver == rhythm[0].Quaver ? 1 : 0.75f);
            foreach (var (index, note) in chord.Voicing.Index())
                Play(Voices.ElectricPiano, note.Frequency, quaver, length, volume, PianoPan + index * PianoPanPerNote, index * ChordRoll);
        }
    }

    private void PlayBass(Groove groove, Note root, Note nextRoot)
    {
        // The fifth is taken below a high root, to stay under the piano.
        var isHigh = root.Key > Note.Parse("E2").Key;
        // F2 is above E2, so its fifth lies 7 - 12 = -5 semitones away, at C2; a root of C2 goes
        // up 7 to G2.
        var fifth = root.Up(isHigh ? Fifth - Octave : Fifth);
        (Note Note, int Length)[] line = groove switch
        {
            Groove.Still => [(root, 7)],
            Groove.Easy when barStart % (2 * QuaversPerBar) == 0 => [(root, 4), (fifth, 3)],
            Groove.Easy => [(root, 4), (fifth, 3), (nextRoot.Up(-1), 1)],
            _ => [(root, 2), (fifth, 2), (isHigh ? root : root.Up(Octave), 2), (fifth, 1), (nextRoot.Up(-1), 1)],
        };

        // Each note starts where the last one ends. A line of 7 quavers leaves the eighth silent;
        // a line of 8 fills it with a note a semitone below the next root.
        var quaver = 0;
        foreach (var (note, length) in line)
        {
            Play(Voices.Bass, note.Frequency, quaver, length, BassVolume * (length > 1 ? 1 : 0.6f), pan: 0);
            quaver += length;
        }
    }

    private void PlayBrushes(Groove groove)
    {
        Play(Voices.BrushSweep, SweepFrequency, 0, 1, BrushVolume * 0.25f, -BrushPan);
        Play(Voices.BrushSweep, SweepFrequency, 4, 1, BrushVolume * 0.25f, BrushPan);

        ReadOnlySpan<float> taps = groove switch
        {
            Groove.Still => [],
            Groove.Easy => [0, 0, 0.9f, 0, 0, 0, 0.9f, 0.4f],
            _ => [0.5f, 0, 1, 0.45f, 0.5f, 0, 1, 0.45f],
        };
        for (var quaver = 0; quaver < taps.Length; quaver++)
        {
            if (taps[quaver] > 0)
                Play(Voices.BrushTap, TapFrequency, quaver, 1, BrushVolume * taps[quaver], BrushPan);
        }
    }

    private void Play(Voice voice, float frequency, int quaver, int length, float volume, float pan, float delay = 0)
    {
        var start = Seconds(barStart + quaver);
        // Measured on the swung beat, a single quaver lasts 0.62 of a beat on the beat and 0.38
        // off it. Stray moves the start and leaves this length alone.
        var held = Seconds(barStart + quaver + length) - start;
        // The tune's first notes can stray to a time below zero, which the tape wraps round to its
        // end.
        tape.Add(voice, frequency, start + delay + Stray(TimingSpread), held, volume * (1 + Stray(TouchSpread)), pan);
    }

    private float Stray(float spread) => (random.NextSingle() - 0.5f) * spread;
}
