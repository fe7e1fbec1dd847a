/*
 * Writes out the tune as arrays of bars, one array per phrase, and strings them together in Form,
 * the list that a Band plays. Each row pairs a chord with eight words; the extra spaces only line
 * up the columns, as Band drops empty entries when it splits a row. Band reads the words on from
 * bar to bar, so a row that begins with a hold lengthens the note before it.
 */
using static BeanToCup.Content.Chord;

namespace BeanToCup.Content;

/// <summary>The score: a slow swing in F, with room to breathe after every phrase, since it is heard for hours.</summary>
public static class CafeTune
{
    /// <summary>
    /// The C5 that ends the second bar is held for four quavers of the third, five in all.
    /// </summary>
    private static readonly (Chord, string)[] Vamp =
    [
        (FMajor9,     ".   .   .   .   .   .   .   ."),
        (BFlatMajor9, ".   .   .   .   .   F5  D5  C5"),
        (FMajor9,     "-   -   -   -   .   .   .   ."),
        (CSuspended,  ".   .   .   .   .   .   .   ."),
    ];

    /// <summary>
    /// Like the other phrases, it opens with a note or a rest: a hold there would stretch the last
    /// note of the passage before, in that passage's voice.
    /// </summary>
    private static readonly (Chord, string)[] Opening =
    [
        (FMajor9,     ".   C5  A4  C5  E5  -   -   D5"),
        (DMinor9,     "-   -   A4  -   -   -   .   ."),
        (GMinor9,     ".   Bb4 G4  Bb4 D5  -   -   A4"),
        (C9,          "-   -   G4  -   -   -   .   ."),
    ];

    private static readonly (Chord, string)[] Question =
    [
        (AMinor7,     ".   A4  C5  E5  G5  -   E5  C5"),
        (D7Flat9,     "Eb5 -   -   C5  A4  -   C5  -"),
        (GMinor9,     "Bb4 -   -   D5  -   -   A4  G4"),
        (CSuspended,  "-   -   -   -   .   .   .   ."),
    ];

    private static readonly (Chord, string)[] Answer =
    [
        (BFlatMajor9, ".   A4  D5  F5  A5  -   F5  D5"),
        (BFlatMinor6, "G5  -   -   F5  Db5 -   Bb4 -"),
        (CSuspended,  "C5  -   -   D5  -   -   G4  F4"),
        (F6,          "-   -   -   -   .   .   .   ."),
    ];

    private static readonly (Chord, string)[] Bridge =
    [
        (CMinor9,     "G5  -   -   -   Eb5 -   D5  C5"),
        (F13,         "D5  -   -   -   -   -   .   ."),
        (BFlatMajor9, "F5  -   -   -   D5  -   C5  Bb4"),
        (EFlat9,      "C5  -   -   -   -   -   .   ."),
        (AMinor7,     "E5  -   -   -   C5  -   A4  C5"),
        (DMinor9,     "E5  -   F5  -   A5  -   -   -"),
        (G13,         "E5  -   -   D5  -   -   B4  A4"),
        (CSuspended,  "C5  -   -   -   -   -   .   ."),
    ];

    private static readonly (Chord, string)[] Solo =
    [
        (FMajor9,     ".   .   G4  A4  C5  D5  -   A4"),
        (DMinor9,     "C5  -   .   A4  F5  E5  D5  A4"),
        (GMinor9,     "Bb4 -   -   -   .   D5  F5  A5"),
        (C9,          "G5  -   E5  D5  -   -   .   ."),
        (AMinor7,     ".   E5  G5  E5  D5  C5  A4  G4"),
        (D7Flat9,     "F#4 -   A4  C5  -   -   .   ."),
        (GMinor9,     ".   D5  Bb4 A4  G4  -   Bb4 D5"),
        (C9,          "E5  -   -   C5  -   -   .   ."),
    ];

    private static readonly (Chord, string)[] Lull =
    [
        (BFlatMajor9, ".   .   .   .   D5  -   F5  -"),
        (AMinor7,     "E5  -   -   -   -   -   .   ."),
        (GMinor9,     ".   .   .   .   Bb4 -   D5  -"),
        (CSuspended,  "C5  -   -   -   -   -   .   ."),
    ];

    /// <summary>
    /// Must stay below the phrases, as static fields are set in the order they are written and
    /// these would still be null. The 48 bars last about 137 seconds at Band's tempo. Each passage
    /// has an even number of bars, so Band's two-bar Easy bass pattern starts afresh with each.
    /// </summary>
    public static readonly IReadOnlyList<Passage> Form =
    [
        new(Voices.ElectricPiano, Groove.Still, Vamp),
        new(Voices.Vibraphone, Groove.Easy, [.. Opening, .. Question, .. Opening, .. Answer]),
        new(Voices.Vibraphone, Groove.Walking, Bridge),
        new(Voices.ElectricPiano, Groove.Walking, Solo),
        new(Voices.Vibraphone, Groove.Still, Lull),
        new(Voices.ElectricPiano, Groove.Easy, Opening),
        new(Voices.Vibraphone, Groove.Easy, Answer),
    ];
}
