using System.Diagnostics;

namespace BeanToCup.Tests;

/// <summary>What can stand where the game looks for one of its files.</summary>
public static class NotAFile
{
    /// <summary>Opening it to read waits for a writer.</summary>
    public const string Pipe = "pipe";

    /// <summary>It claims to be empty, and never ends.</summary>
    public const string EndlessDevice = "device";

    public const string Folder = "folder";

    public static void Put(string thing, string path)
    {
        File.Delete(path);
        switch (thing)
        {
            case Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
