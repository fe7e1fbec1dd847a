namespace Utilities;

/// <summary>One day's reward.</summary>
/// <param name="unit">Its payout.</param>
/// <param name="reward">The number on its tile: thousands, gems or minutes.</param>
/// <param name="sprite">Its picture.</param>
public sealed record Reward(RewardsUnit unit, int reward, Sprite sprite)
{
    public override string ToString() => $"{unit} {reward}";
}
