namespace BeanToCup.Engine;

/// <summary>A service that takes named events. Sending never fails visibly.</summary>
public interface IAnalytics
{
    /// <summary>Sends one event; each value is a string, an int or a double.</summary>
    void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters);
}
