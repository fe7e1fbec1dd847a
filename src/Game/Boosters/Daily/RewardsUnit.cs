namespace Utilities;

/// <summary>Which payout a daily reward has.</summary>
public enum RewardsUnit
{
    Day1,
    Day2,
    Day3,
    Day4,
    Day5,
    Day6,
    Day7,
}
