namespace BeanToCup.Engine;

/// <summary>Lets a routine wait for the end of a follower's move. If the move is dropped, the routine never resumes.</summary>
public readonly struct Trip(PathFollower follower) : IFrameAwaiter
{
    public bool IsCompleted => !follower.IsUnderWay;

    public Trip GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => follower.OnArrival(continuation);
}
