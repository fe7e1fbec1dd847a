namespace BeanToCup.Desktop;

/// <summary>For the files that the game appends to or holds open, which the system would otherwise follow out of the folder.</summary>
internal static class OwnFile
{
    /// <summary>
    /// Removes a symbolic link at the path, so that what the game then writes there is a file of its own in the folder. What the
    /// link pointed at is left alone.
    /// </summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }
}
