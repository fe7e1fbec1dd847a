namespace UI;

/// <summary>What a red dot can stand for.</summary>
public enum ERedPointItem
{
    None,
    VersionUpdate,
    PlayerUpgrade,
    DailyReward,
    Quest,
    Achievement,
    Max,
}
