namespace BeanToCup.Content;

/// <summary>
/// Keeps vehicles out of one another. A few times a second each marks the ground under and ahead of it, and where two
/// want the same ground, the one that is further from it gives way. That one rule covers following, merging and backing out.
/// </summary>
public sealed class Traffic : AbstractSingleton<Traffic>
{
    private const float Interval = 0.1f;

    /// <summary>In the order in which they set out.</summary>
    private readonly List<Motorist> motorists = [];
    private readonly List<Motorist> underWay = [];
    private float sinceLastLook;

    internal void Join(Motorist motorist) => motorists.Add(motorist);

    internal void Leave(Motorist motorist) => motorists.Remove(motorist);

    protected override void OnFrame()
    {
        sinceLastLook += DeltaTime;
        if (sinceLastLook < Interval)
            return;

        sinceLastLook = 0;
        underWay.Clear();
        foreach (var motorist in motorists)
        {
            if (!motorist.LookAhead())
                continue;

            foreach (var earlier in underWay)
                Settle(earlier, motorist);
            underWay.Add(motorist);
        }
    }

    private static void Settle(Motorist earlier, Motorist later)
    {
        if (earlier.Claim.Meets(later.Claim) is not var (earlierSteps, laterSteps))
            return;

        if (earlierSteps > laterSteps || (earlierSteps == laterSteps && earlier.Claim.IsBehind(later.Claim)))
            earlier.GiveWay(earlierSteps);
        else
            later.GiveWay(laterSteps);
    }
}
