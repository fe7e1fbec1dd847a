namespace BeanToCup.Engine;

public enum FetchStatus
{
    /// <summary>This installation has nowhere to fetch from.</summary>
    NoServer,
    Success,
    Pending,
    Canceled,
    Throttled,
    Error,
}
