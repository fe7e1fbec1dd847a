namespace BeanToCup.Tests;

/// <summary>A test that needs OpenGL and an X server of its own. Where there is none it is skipped, except in CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="alsoNeeded">Programs beyond the X server and xdotool.</param>
    public WindowFactAttribute(params string[] alsoNeeded)
    {
        string[] needed = ["Xvfb", "xdotool", .. alsoNeeded];
        if (Environment.GetEnvironmentVariable("CI") != "true" && !needed.All(IsInstalled))
            Skip = $"Needs {string.Join(", ", needed)}.";
    }

    private static string[] ProgramFolders => Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];

    private static bool IsInstalled(string program) => ProgramFolders.Any(folder => File.Exists(Path.Combine(folder, program)));
}
