namespace BeanToCup.Tests;

/// <summary>A test of what only a Unix system does.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Linux's own files.";
    }
}
