namespace BeanToCup.Playtest;

/// <summary>Looks into a file that the game is still writing to.</summary>
public static class LiveFile
{
    public static bool Contains(string path, string text) => Read(path).Contains(text, StringComparison.Ordinal);

    public static string Read(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
