using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>The components of one kind that are running, in the order they joined. Joining and leaving make no garbage.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T> members = [];

    /// <summary>Whose turn is next; null from the last turn on, so that a member that keeps rejoining cannot hang the frame.</summary>
    private int? next;

    public int Count => members.Count;

    private ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => Members.GetEnumerator();

    /// <summary>Makes a member join or leave, unless it already has.</summary>
    internal void Seat(T member, bool isPresent)
    {
        var place = PlaceOf(member);
        if (isPresent == (place >= 0))
            return;

        if (isPresent)
        {
            members.Add(member);
            return;
        }

        members.RemoveAt(place);
        if (next is { } turn)
            GoOnAt(place < turn ? turn - 1 : turn);
    }

    /// <summary>Gives each member a turn. Members may join and leave meanwhile.</summary>
    internal void Run(Action<T> turn)
    {
        GoOnAt(0);
        while (next is { } place)
        {
            GoOnAt(place + 1);
            Guard.Run(members[place], turn);
        }
    }

    private void GoOnAt(int place) => next = place < members.Count ? place : null;

    /// <summary>By hand, since the list's own search would fetch every member from memory to ask it.</summary>
    private int PlaceOf(T member)
    {
        var all = Members;
        var place = all.Length - 1;
        while (place >= 0 && all[place] != member)
            place--;
        return place;
    }
}
