namespace BeanToCup.Content;

/// <summary>A few bars of a tune, played one way.</summary>
/// <param name="Lead">Plays the melody.</param>
/// <param name="Groove">What the others do meanwhile.</param>
/// <param name="Bars">Each has a chord and eight quavers of melody: a note's name, "-" to hold the last note, or "." to rest.</param>
public sealed record Passage(Voice Lead, Groove Groove, IReadOnlyList<(Chord Chord, string Melody)> Bars);
