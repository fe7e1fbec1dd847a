namespace BeanToCup.Tests;

/// <summary>A test with named pipes and devices, which only a Unix folder can hold.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Needs named pipes and /dev/zero.";
    }
}
