namespace BeanToCup.Engine;

/// <summary>The analytics service that comes with the remote configuration, and has to be checked before either is used.</summary>
public interface IPrimaryAnalytics : IAnalytics
{
    /// <summary>Whether the service also writes each event to the log.</summary>
    bool DebugLogging { get; set; }

    Task<DependencyStatus> CheckDependenciesAsync();
}
