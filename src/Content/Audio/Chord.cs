/*
 * Turns note names into the notes that Band plays, the root on its bass and the voicing on its
 * piano. Names are parsed once, when the chord is built. Each voicing runs from the lowest note
 * up, and Band rolls and pans its notes in that order.
 */
namespace BeanToCup.Content;

/// <summary>A harmony: the bass plays its root and the piano the rest, in voicings that lie close to one another.</summary>
public sealed class Chord(string root, string voicing)
{
    public static readonly Chord FMajor9 = new("F2", "A3 C4 E4 G4");
    public static readonly Chord F6 = new("F2", "G3 A3 C4 D4");
    public static readonly Chord F13 = new("F2", "Eb3 A3 D4 G4");
    public static readonly Chord GMinor9 = new("G2", "F3 A3 Bb3 D4");
    public static readonly Chord G13 = new("G2", "F3 A3 B3 E4");
    public static readonly Chord AMinor7 = new("A1", "E3 G3 C4 E4");
    public static readonly Chord BFlatMajor9 = new("Bb1", "F3 A3 C4 D4");
    public static readonly Chord BFlatMinor6 = new("Bb1", "F3 G3 Db4 F4");
    public static readonly Chord C9 = new("C2", "E3 G3 Bb3 D4");
    public static readonly Chord CSuspended = new("C2", "F3 Bb3 D4 G4");
    public static readonly Chord CMinor9 = new("C2", "Eb3 G3 Bb3 D4");
    public static readonly Chord DMinor9 = new("D2", "F3 A3 C4 E4");
    public static readonly Chord D7Flat9 = new("D2", "F#3 A3 C4 Eb4");
    public static readonly Chord EFlat9 = new("Eb2", "G3 Bb3 Db4 F4");

    public Note Root { get; } = Note.Parse(root);

    /// <summary>
    /// Names need exactly one space between them: ParseAll keeps empty entries, and Parse fails on
    /// one.
    /// </summary>
    public IReadOnlyList<Note> Voicing { get; } = Note.ParseAll(voicing);
}
