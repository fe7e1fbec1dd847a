namespace BeanToCup.Engine;

public interface IWeb
{
    /// <summary>A plain GET. The task never faults: poll it from a routine, then read the answer.</summary>
    Task<WebAnswer> GetAsync(string address);
}
