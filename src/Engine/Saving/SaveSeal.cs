using System.Security.Cryptography;
using System.Text;

namespace BeanToCup.Engine;

/// <summary>
/// The drafts of one save moment, each with a hash of its bytes, so that only the drafts written for that moment are ever moved
/// over a file. A line reads the hash, a space and the file's name.
/// </summary>
internal sealed record SaveSeal(IReadOnlyList<SaveSeal.Entry> Entries)
{
    private const int MaxSize = 1 << 16;
    private const int HashLength = 2 * SHA256.HashSizeInBytes;

    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files) =>
        Encoding.UTF8.GetBytes(string.Concat(files.Select(file => $"{HashOf(file.Value)} {file.Key}\n")));

    /// <summary>Null when there is none; one that is not in this form names no drafts at all.</summary>
    public static SaveSeal? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        var length = new FileInfo(path).Length;
        var lines = length <= MaxSize ? File.ReadAllLines(path, Encoding.UTF8) : [];
        var entries = lines.Select(ToEntry).ToList();
        return new(entries.Contains(default) ? [] : entries);
    }

    /// <summary>Null when there is no such file.</summary>
    public static string? HashOfFile(string path)
    {
        if (!File.Exists(path))
            return null;

        using var stream = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(stream));
    }

    private static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    // A name is only ever a file of this folder.
    private static Entry ToEntry(string line) =>
        line.Length > HashLength + 1 && line[HashLength] == ' ' && line[(HashLength + 1)..] is var name && Path.GetFileName(name) == name
            ? new(name, line[..HashLength])
            : default;

    public readonly record struct Entry(string Name, string Hash);
}
