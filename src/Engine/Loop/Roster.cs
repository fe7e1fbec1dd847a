namespace BeanToCup.Engine;

/// <summary>The components of one kind that are running, in the order they joined. Joining and leaving make no garbage.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly LinkedList<T> members = new();
    private LinkedListNode<T>? next;

    public int Count => members.Count;

    /// <summary>Changes whenever a member joins or leaves.</summary>
    public int Version { get; private set; }

    public LinkedList<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    /// <summary>Makes a member, which keeps its own seat, join or leave.</summary>
    internal void Seat(LinkedListNode<T>? seat, bool isPresent)
    {
        if (seat is null || isPresent == (seat.List is not null))
            return;

        Version++;
        if (isPresent)
        {
            members.AddLast(seat);
            return;
        }

        if (seat == next)
            next = seat.Next;
        members.Remove(seat);
    }

    /// <summary>Gives each member a turn. Members may join and leave meanwhile.</summary>
    internal void Run(Action<T> turn)
    {
        next = members.First;
        while (next is { } seat)
        {
            next = seat.Next;
            Guard.Run(seat.Value, turn);
        }
    }
}
