namespace BeanToCup.Content;

/// <summary>
/// Keeps vehicles out of one another. A few times a second each marks the ground under and ahead of it, and where two
/// want the same ground, the one that is further from it gives way. That one rule covers following, merging and crossing.
/// </summary>
internal sealed class Traffic : AbstractSingleton<Traffic>
{
    private const float Interval = 0.1f;
    private const float FairWait = 1.5f;
    private const float CourtesyPeriod = 6;
    private const float CourtesySpell = 4;

    /// <summary>In the order in which they set out.</summary>
    private readonly List<Motorist> motorists = [];
    private readonly List<Motorist> underWay = [];
    private float sinceLastLook;
    private float courtesyClock;

    /// <summary>The longest waiting is let into a stream, but only in spells: those who let it in may be what holds it up.</summary>
    private bool IsCourteous => courtesyClock < CourtesySpell;

    internal void Join(Motorist motorist) => motorists.Add(motorist);

    internal void Leave(Motorist motorist) => motorists.Remove(motorist);

    protected override void OnFrame()
    {
        sinceLastLook += DeltaTime;
        courtesyClock = (courtesyClock + DeltaTime) % CourtesyPeriod;
        if (sinceLastLook < Interval)
            return;

        sinceLastLook = 0;
        underWay.Clear();
        foreach (var motorist in motorists)
        {
            if (!motorist.LookAhead())
                continue;

            foreach (var earlier in underWay)
            {
                if (earlier.Claim.IsNear(motorist.Claim))
                    Settle(earlier, motorist);
            }

            underWay.Add(motorist);
        }
    }

    private void Settle(Motorist earlier, Motorist later)
    {
        if (earlier.IsBacking && later.IsBacking)
            TakeTurns(earlier, later);
        else if (earlier.IsBacking)
            LetOut(earlier, later);
        else if (later.IsBacking)
            LetOut(later, earlier);
        else
            NearerGoesFirst(earlier, later);
    }

    private void NearerGoesFirst(Motorist earlier, Motorist later)
    {
        var (first, second) = (earlier.Claim, later.Claim);
        if (first.StepsTo(second) is not { } firstSteps || second.StepsTo(first) is not { } secondSteps)
            return;

        var longestWaiting = earlier.Waited >= later.Waited ? earlier : later;
        if (IsCourteous && longestWaiting.Waited > FairWait && firstSteps > 0 && secondSteps > 0)
        {
            if (longestWaiting == earlier)
                later.GiveWay(secondSteps);
            else
                earlier.GiveWay(firstSteps);
            return;
        }

        // Nobody waits for ground that the other cannot get to anyway.
        var (firstIsBarred, secondIsBarred) = (first.IsBarredBy(second), second.IsBarredBy(first));
        var isFurther = firstSteps > secondSteps || (firstSteps == secondSteps && first.IsBehind(second));
        if (firstIsBarred && (isFurther || !secondIsBarred))
            earlier.GiveWay(firstSteps);
        else if (secondIsBarred)
            later.GiveWay(secondSteps);
    }

    /// <summary>Backing goes against the flow, so it waits until its whole way is clear, and meanwhile nobody else enters it.</summary>
    private static void LetOut(Motorist backing, Motorist passing)
    {
        if (passing.Claim.StepsTo(backing.Claim) is { } steps)
            (steps == 0 ? backing : passing).GiveWay(steps);
    }

    private static void TakeTurns(Motorist earlier, Motorist later)
    {
        if ((earlier.IsMoving || later.IsMoving) && earlier.Claim.StepsTo(later.Claim) is not null)
            (earlier.IsMoving ? later : earlier).GiveWay(0);
    }
}
