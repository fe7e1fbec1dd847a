namespace BeanToCup.Engine;

/// <summary>What kept the disk from taking a file, in the player's words. Each system numbers its failures in its own way.</summary>
internal static class DiskTrouble
{
    public const string Full = "the disk is full";
    public const string Forbidden = "the game is not allowed to write there";
    public const string InTheWay = "a file there is in use or in the way";
    public const string Unknown = "the disk reported a fault";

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

        var code = OperatingSystem.IsWindows() ? exception.HResult & WindowsCode : exception.HResult;
        var (full, inTheWay, forbidden) = OperatingSystem.IsWindows()
            ? (WindowsFull, WindowsInTheWay, WindowsForbidden)
            : (UnixFull, UnixInTheWay, UnixForbidden);
        return exception switch
        {
            IOException when full.Contains(code) => Full,
            IOException when inTheWay.Contains(code) => InTheWay,
            IOException when forbidden.Contains(code) => Forbidden,
            _ => Unknown,
        };
    }
}
