namespace Refinery.Cafe_Dine;

/// <summary>A cafe guest: it queues, takes the first free chair, drinks and walks off, and another car is sent in its place.</summary>
public sealed class CustomerArea2 : Pedestrian
{
    private const int ChairsToASide = 2;
    private const float SeatedYaw = 90;
    private const int ReplacementCarTemplates = 6;

    public required Table[] tables;
    public float maxDrinkingTime = 5;
    public required CafeQueue genericCustomerQueue;

    /// <summary>From the drop-off to the front of the queue. Each waypoint is a place to stand.</summary>
    public required WaypointPath goToQueue;

    /// <summary>The template of the next car that it sends for.</summary>
    private byte newCustomer;

    /// <summary>Sets off from the car. From here on its index counts the places that are still ahead of it.</summary>
    public void UpdateOnStart1()
    {
        currentState = CustomerState.Go;
        currentIndex = goToQueue.Count;
        pathFollower.Start(goToQueue);
    }

    public override void UpdatePositionInMainQueue(int index)
    {
        targetIndex = Math.Min(index, goToQueue.Count);
        CloseUp();
    }

    /// <summary>Starts looking for a seat, and keeps looking until it has one.</summary>
    public void GotoQueue() => currentState = CustomerState.Area1CustomerNone;

    /// <summary>Takes a chair at the table, if it is open and has one.</summary>
    public bool CheckForAvailableTable(int index)
    {
        var table = tables[index];
        if (!table.IsAvailable() || table.GetAvailableChair() is not { } chair)
            return false;

        table.MarkChairAsOccupied(chair);
        genericCustomerQueue.RemoveCustomerFromQueue();
        _ = MoveToChair(chair);
        return true;
    }

    public async Routine MoveToChair(Chair chair)
    {
        currentState = CustomerState.None;
        chair.CaffeCustomer = this;
        Play(Poses.Walk);
        await pathFollower.Travel(chair.goingToChair);
        Owner.LocalYaw = chair.index < ChairsToASide ? -SeatedYaw : SeatedYaw;
        Play(Poses.Sitting);
        StopWaiting();
        currentState = CustomerState.Area1CustomerSit;
    }

    public async Routine Leave(WaypointPath wayOut)
    {
        currentState = CustomerState.None;
        ExitFromMainStorage();
        await pathFollower.Travel(wayOut);
        Hide();
    }

    public override void Hide()
    {
        base.Hide();
        Manager.CarSpawnedArea1(newCustomer);
        newCustomer = (byte)((newCustomer + 1) % ReplacementCarTemplates);
    }

    protected override void OnCreate() => pathFollower.WaypointReached.Add(ChangeMovement);

    protected override void GoToMainStorage()
    {
        if (targetIndex < currentIndex)
        {
            pathFollower.Resume();
            return;
        }

        pathFollower.Pause();
        StandInQueue();
        if (targetIndex == 0)
            GotoQueue();
    }

    /// <summary>It shows its pleasure as it gets up: at the end of the way out there would be nobody left to see.</summary>
    protected override void ExitFromMainStorage()
    {
        Play(Poses.Walk);
        CheerUp();
    }

    protected override void CheckTable()
    {
        for (var i = 0; i < tables.Length; i++)
        {
            if (CheckForAvailableTable(i))
                return;
        }
    }

    /// <summary>Stops on the waypoint itself, so that no boost carries it past its place within a frame.</summary>
    private void ChangeMovement(int index)
    {
        if (currentState == CustomerState.Go && --currentIndex <= targetIndex)
            pathFollower.Pause();
    }
}
