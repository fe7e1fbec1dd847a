/*
 * The two answers that IPrimaryAnalytics.CheckDependenciesAsync gives before the service is used.
 */
namespace BeanToCup.Engine;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
