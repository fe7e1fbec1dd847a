namespace BeanToCup.Engine;

/// <summary>File operations that never lose what was on the disk before.</summary>
public static class SafeFile
{
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Writes beside the target and renames over it, so that a kill or a full disk leaves the old file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        WriteThrough(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    internal static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// The parsed file, or null when there is none. One that cannot be read is logged and set aside, so that the next save does not
    /// destroy what might still be rescued.
    /// </summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> to reject the file.</param>
    public static T? Read<T>(string path, int maxSize, Func<byte[], T> parse, ILog log)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return new FileInfo(path).Length <= maxSize
                ? parse(File.ReadAllBytes(path))
                : throw new InvalidDataException("it is too large");
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskFailure(exception))
        {
            log.Error($"Could not read {path}: {exception.Message}");
            SetAside(path, UnreadableSuffix, log);
            return null;
        }
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Moves whatever is at the path to a free name that ends in <paramref name="suffix"/>, and a number from the second on.</summary>
    public static void SetAside(string path, string suffix, ILog log)
    {
        if (!Path.Exists(path))
            return;

        var aside = path + suffix;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}{suffix}{copy}";

        try
        {
            File.Move(path, aside);
            log.Info($"Kept {path} aside as {aside}");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }
}
