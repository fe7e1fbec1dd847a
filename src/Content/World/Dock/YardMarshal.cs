namespace BeanToCup.Content;

/// <summary>
/// Orders the trucks in the yard, where giving way is not enough: one that waits just behind another would stand where that one
/// is about to back. So each keeps short of the bays that are being entered or left by those whose turn came before its own.
/// </summary>
internal sealed class YardMarshal
{
    /// <summary>A little less than the slots are apart, so that a truck can always reach its own.</summary>
    private const float Spacing = DockPlan.QueuePitch - 0.2f;

    private readonly List<Trucker> truckers = [];
    private readonly List<Trucker> turns = [];

    public void Join(Trucker trucker) => truckers.Add(trucker);

    public void Leave(Trucker trucker)
    {
        truckers.Remove(trucker);
        ReleaseAisle(trucker);
    }

    /// <returns>Whether nobody's turn comes before this one's.</returns>
    public bool AskForAisle(Trucker trucker)
    {
        if (!turns.Contains(trucker))
            turns.Add(trucker);
        return turns[0] == trucker;
    }

    public void ReleaseAisle(Trucker trucker) => turns.Remove(trucker);

    /// <summary>How far a truck may move up before it is as close to the one ahead as they stand in the queue.</summary>
    public float RoomInQueue(float placeInLine)
    {
        var room = float.PositiveInfinity;
        foreach (var other in truckers)
        {
            if (other.PlaceInLine is { } place && place > placeInLine)
                room = Math.Min(room, place - placeInLine - Spacing);
        }

        return Math.Max(0, room);
    }

    /// <summary>How far a truck that has asked for the aisle may drive along it.</summary>
    public float RoomInAisle(Trucker trucker, float placeInLine)
    {
        var room = float.PositiveInfinity;
        for (var turn = 0; turns[turn] != trucker; turn++)
            room = Math.Min(room, turns[turn].NeedsAisleFrom - placeInLine - Spacing);
        return Math.Max(0, room);
    }
}
