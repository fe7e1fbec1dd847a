namespace BeanToCup.Engine;

/// <summary>File operations that never lose what was on the disk before.</summary>
public static class SafeFile
{
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Writes beside the target and renames over it, so that a kill or a full disk leaves the old file whole.</summary>
    /// <param name="log">Told of a folder that stood in the draft's place and was set aside.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, ILog log)
    {
        // A link left in the draft's place would take the bytes to wherever it points, and a folder there would refuse them for good.
        var draft = path + ".tmp";
        if (!SetAsideFolder(draft, log))
            File.Delete(draft);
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
    public static T? Read<T>(string path, int maxSize, Func<byte[], T> parse, ILog log, IWaitlessOpening opening)
        where T : class
    {
        if (!Path.Exists(path))
            return null;

        try
        {
            return parse(ReadAll(path, maxSize, opening));
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskFailure(exception))
        {
            log.Error($"Could not read {path}: {exception.Message}");
            SetAside(path, UnreadableSuffix, log);
            return null;
        }
    }

    /// <summary>
    /// The bytes of a plain file. Neither a pipe nor a device in its place can hold the game up, and no more than the bound is read,
    /// whatever size the file claims.
    /// </summary>
    /// <exception cref="InvalidDataException">It is not a plain file, or it is larger than <paramref name="maxSize"/>.</exception>
    public static byte[] ReadAll(string path, int maxSize, IWaitlessOpening opening)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a folder");

        using var stream = opening.OpenToRead(path);
        if (!stream.CanSeek)
            throw new InvalidDataException("it is not a plain file");

        // One byte more than the bound shows that there is more.
        var bytes = new byte[Math.Min(stream.Length, maxSize) + 1];
        var count = 0;
        for (int read; (read = stream.Read(bytes, count, bytes.Length - count)) > 0;)
        {
            count += read;
            if (count > maxSize)
                throw new InvalidDataException("it is too large");
            if (count == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, maxSize + 1L));
        }

        Array.Resize(ref bytes, count);
        return bytes;
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Moves whatever is at the path, a folder too, to a free name that ends in <paramref name="suffix"/> and a number.</summary>
    /// <summary>Sets aside a folder, not a link to one, that stands in the place of a file of the game's own.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool SetAsideFolder(string path, ILog log)
    {
        if (!IsFolder(path))
            return false;

        SetAside(path, UnreadableSuffix, log);
        return true;
    }

    public static void SetAside(string path, string suffix, ILog log)
    {
        if (!Path.Exists(path))
            return;

        var aside = path + suffix;
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}{suffix}{copy}";

        try
        {
            if (IsFolder(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log.Info($"Kept {path} aside as {aside}");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }

    private static bool IsFolder(string path) => Directory.Exists(path) && new FileInfo(path).LinkTarget is null;
}
