namespace Utilities;

/// <summary>What we read of the world-clock service's answer.</summary>
public sealed class WorldClock
{
    public string? currentDateTime;
}
