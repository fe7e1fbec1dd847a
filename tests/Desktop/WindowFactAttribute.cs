namespace BeanToCup.Tests;

/// <summary>A test that needs OpenGL and an X server of its own. Where there is none it is skipped, except in CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
            Skip = "Needs Xvfb and xdotool.";
    }

    private static string[] ProgramFolders => Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];

    private static bool IsInstalled(string program) => ProgramFolders.Any(folder => File.Exists(Path.Combine(folder, program)));
}
