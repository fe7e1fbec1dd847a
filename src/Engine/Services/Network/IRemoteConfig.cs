namespace BeanToCup.Engine;

public interface IRemoteConfig
{
    /// <summary>One fresh fetch. The task never faults, and its result is immutable, so any thread may finish it.</summary>
    Task<FetchResult> FetchAsync();
}
