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

    /// <summary>No file of a save is larger than a record or the preferences may be.</summary>
    private const int LargestFile = SaveFolder.MaxFileSize;
    private const int HashLength = 2 * SHA256.HashSizeInBytes;

    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files) =>
        Encoding.UTF8.GetBytes(string.Concat(files.Select(file => $"{HashOf(file.Value)} {file.Key}\n")));

    /// <summary>Null when there is none; one that is not in this form names no drafts at all.</summary>
    public static SaveSeal? Read(string path, IWaitlessOpening opening)
    {
        if (!File.Exists(path))
            return null;

        var lines = Bytes(path, MaxSize, opening) is { } bytes ? Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
        var entries = lines.Select(ToEntry).ToList();
        return new(entries.Contains(default) ? [] : entries);
    }

    /// <summary>Null when there is no such file. Something that is not a plain file of a save's size matches no hash.</summary>
    public static string? HashOfFile(string path, IWaitlessOpening opening) =>
        File.Exists(path) ? Bytes(path, LargestFile, opening) is { } bytes ? HashOf(bytes) : "" : null;

    // A pipe or a device in a file's place must neither hold the game up nor fill its memory.
    private static byte[]? Bytes(string path, int maxSize, IWaitlessOpening opening)
    {
        try
        {
            return SafeFile.ReadAll(path, maxSize, opening);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    // A name is only ever a file of this folder.
    private static Entry ToEntry(string line) =>
        line.Length > HashLength + 1 && line[HashLength] == ' ' && line[(HashLength + 1)..] is var name && Path.GetFileName(name) == name
            ? new(name, line[..HashLength])
            : default;

    public readonly record struct Entry(string Name, string Hash);
}
