namespace Refinery.Cafe_Dine;

/// <summary>Four chairs. It is open while its object is active.</summary>
public sealed class Table : BaseWorker
{
    public bool IsAvailable() => Owner.IsActive && GetAvailableChair() is not null;

    public Chair? GetAvailableChair() => Array.Find(chairs, static chair => !chair.occupied);

    public void MarkChairAsOccupied(Chair chair) => chair.occupied = true;

    protected override void OnCreate()
    {
        for (byte i = 0; i < chairs.Length; i++)
            chairs[i].index = i;
    }
}
