namespace BeanToCup.Content;

/// <summary>How busy the accompaniment is.</summary>
public enum Groove
{
    /// <summary>Long chords over a long bass note.</summary>
    Still,

    /// <summary>Two bass notes to the bar, and a light backbeat.</summary>
    Easy,

    /// <summary>A bass note on every beat, and the brushes swinging.</summary>
    Walking,
}
