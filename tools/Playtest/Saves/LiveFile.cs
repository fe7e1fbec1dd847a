namespace BeanToCup.Playtest;

/// <summary>Looks into a file that the game is still writing to.</summary>
internal static class LiveFile
{
    public static bool Contains(string path, string text)
    {
        if (!File.Exists(path))
            return false;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
