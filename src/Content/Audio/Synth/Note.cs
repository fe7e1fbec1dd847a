namespace BeanToCup.Content;

/// <summary>A key of the piano, counted in semitones; middle C is 60.</summary>
public readonly record struct Note(int Key)
{
    private const string Octave = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertPitch = 440;

    public float Frequency => ConcertPitch * MathF.Pow(2, (Key - ConcertKey) / 12f);

    /// <summary>Reads a name such as "C4", "F#3" or "Bb2".</summary>
    public static Note Parse(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return new Note(12 * (name[^1] - '0' + 1) + Octave.IndexOf(name[0], StringComparison.Ordinal) + accidental);
    }

    public static Note[] ParseAll(string names) => Array.ConvertAll(names.Split(' '), Parse);

    public Note Up(int semitones) => new(Key + semitones);
}
