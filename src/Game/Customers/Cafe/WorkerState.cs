namespace Refinery.RefineryFactory;

/// <summary>Chooses the step that a waiter takes each frame.</summary>
public enum WorkerState
{
    /// <summary>About to set off with a cup.</summary>
    Go,

    /// <summary>About to take a cup from the storage.</summary>
    Pick,

    /// <summary>On the round, until back at the counter.</summary>
    Come,
    Unload,
    Idle,

    /// <summary>Standing at the counter.</summary>
    None,
}
