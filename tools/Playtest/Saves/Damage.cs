namespace BeanToCup.Playtest;

/// <summary>Something that befalls one file.</summary>
/// <param name="Bytes">Null when the file is gone.</param>
/// <param name="MayBeRead">The file is still well-formed, so the game may either refuse it or live with it.</param>
internal sealed record Damage(string Name, byte[]? Bytes, bool MayBeRead = false)
{
    public static Damage Missing { get; } = new("missing", null);

    public static IEnumerable<Damage> ToBytes(byte[] whole)
    {
        // Where the length of a record's first text stands.
        const int firstLength = 22;
        var noise = new byte[whole.Length];
        new Random(whole.Length).NextBytes(noise);
        return
        [
            Missing,
            new("empty", []),
            new("cut in half", whole[..(whole.Length / 2)]),
            new("without its last byte", whole[..^1]),
            new("random bytes", noise),
            new("another type", RecordWriter.Write(new Money(1))),
            new("a huge length", [.. whole[..firstLength], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. whole[firstLength..]]),
            new("a huge file", [.. whole, .. new byte[RecordReader.MaxFileSize]]),
        ];
    }
}
