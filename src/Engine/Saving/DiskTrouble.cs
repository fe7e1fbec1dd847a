namespace BeanToCup.Engine;

/// <summary>What kept the disk from taking a file, in the player's words. Each system numbers its failures in its own way.</summary>
internal static class DiskTrouble
{
    public const string Full = "the disk is full";
    public const string Forbidden = "the game is not allowed to read or write there";
    public const string InTheWay = "a file there is in use or in the way";
    public const string NotKept = "the disk did not keep what was written";
    public const string TooLarge = "a file is larger than a save may be";
    public const string Unknown = "the disk reported a fault";
    public const string Fault = "the game met an error while saving";

    private const int WindowsCode = 0xFFFF;

    // Windows: a full disk, a full handle's disk, a file open elsewhere, a locked region, a file that exists, a protected disk.
    private static readonly int[] WindowsFull = [112, 39];
    private static readonly int[] WindowsInTheWay = [32, 33, 80, 183];
    private static readonly int[] WindowsForbidden = [19];

    // Elsewhere: no space, over quota (Linux, then macOS), busy, a running program's file, a file that exists, a directory.
    private static readonly int[] UnixFull = [28, 122, 69];
    private static readonly int[] UnixInTheWay = [16, 26, 17, 21];
    private static readonly int[] UnixForbidden = [30];

    public static string Of(Exception exception)
    {
        if (exception is UnauthorizedAccessException)
            return Forbidden;
        if (exception is NotKeptException)
            return NotKept;

        var code = OperatingSystem.IsWindows() ? exception.HResult & WindowsCode : exception.HResult;
        var (full, inTheWay, forbidden) = OperatingSystem.IsWindows()
            ? (WindowsFull, WindowsInTheWay, WindowsForbidden)
            : (UnixFull, UnixInTheWay, UnixForbidden);
        return exception switch
        {
            IOException when full.Contains(code) => Full,
            IOException when inTheWay.Contains(code) => InTheWay,
            IOException when forbidden.Contains(code) => Forbidden,
            IOException => Unknown,
            _ => Fault,
        };
    }

    /// <summary>The drafts of a moment did not read back as they were written, so the moment was taken back.</summary>
    public sealed class NotKeptException() : IOException("the drafts of the save did not read back as they were written, so it was taken back");
}
