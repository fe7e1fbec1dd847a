namespace BeanToCup.Engine;

/// <summary>Resumes routines and makes delayed calls when they fall due, in the order in which they do.</summary>
internal sealed class Scheduler(GameTime time)
{
    private readonly PriorityQueue<Action, (double Due, long Arrival)> timers = new();
    private readonly List<Poll> polls = [];
    private long arrivals;

    public void After(float seconds, Action call)
    {
        // Written so that a length that is not a number also means the next frame.
        var length = seconds > 2 * GameTime.Tolerance ? seconds : 2 * GameTime.Tolerance;
        timers.Enqueue(call, (time.Elapsed + length, arrivals++));
    }

    public void When(Func<bool>? condition, Action call) => polls.Add(new Poll(condition, call, time.Frame));

    public void Cancel(Action call)
    {
        while (timers.Remove(call, out _, out _)) { }
    }

    public void RunDue()
    {
        while (timers.TryPeek(out _, out var moment) && moment.Due <= time.Elapsed + GameTime.Tolerance)
            Guard.Run(timers.Dequeue());

        var count = polls.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var poll = polls[i];
            if (poll.Frame == time.Frame || !TryFinish(poll))
                polls[kept++] = poll;
        }

        polls.RemoveRange(kept, count - kept);
    }

    private static bool TryFinish(Poll poll)
    {
        try
        {
            if (poll.Condition?.Invoke() == false)
                return false;
            poll.Call();
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }

        return true;
    }

    private readonly record struct Poll(Func<bool>? Condition, Action Call, long Frame);
}
