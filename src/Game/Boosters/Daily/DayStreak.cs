using System.Globalization;

namespace Utilities;

/// <summary>Which day's reward can be claimed: the next one from 24 hours after a claim, and the first again from 48.</summary>
public sealed class DayStreak : DayStreakCore<DayStreak>
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";
    public const string DEBUG_TIME = "DebugTime";
    public const string FMT = "O";

    /// <summary>Keeps a damaged offset from pushing the date out of range.</summary>
    private const int MostDebugHours = 365 * 24;

    public readonly Signal<int> onClaimPrize = new();

    public required IReadOnlyList<Reward> rewards;
    public DateTimeOffset lastRewardTime;

    /// <summary>The day that can be claimed now, counting from 1; 0 when there is none.</summary>
    public int availableReward;
    public int lastReward;
    public TimeSpan debugTime;

    /// <summary>No reward has ever been claimed, so the first waits.</summary>
    public bool IsFirstTime => !Preferences.HasKey(Key(LAST_REWARD_TIME));

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>The time until the next day can be claimed.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - now - debugTime + TimeSpan.FromDays(1);

    public void CheckRewards()
    {
        if (!isInitialized)
            return;

        var lastClaim = Preferences.GetString(Key(LAST_REWARD_TIME));
        if (!DateTimeOffset.TryParseExact(lastClaim, FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out lastRewardTime))
        {
            StartOver();
            return;
        }

        lastReward = Math.Clamp(Preferences.GetInt(Key(LAST_REWARD)), 0, rewards.Count);
        var elapsed = now + debugTime - lastRewardTime;
        Log($"Last claim was {(long)elapsed.TotalHours} hours ago.");

        // A clock that was set back counts as time gone by.
        switch (Math.Abs(elapsed.Days))
        {
            case 0:
                availableReward = 0;
                break;
            case 1 when lastReward == rewards.Count:
                StartOver();
                break;
            case 1:
                availableReward = lastReward + 1;
                Log($"Player can claim prize {availableReward}");
                break;
            default:
                StartOver();
                Log("Prize reset ");
                break;
        }
    }

    public void ClaimPrize()
    {
        if (availableReward > 0)
            Claim(availableReward);
        else
            Stage.Platform.Log.Error("Error! The player is trying to claim the same reward twice.");

        CheckRewards();
    }

    public void Reset()
    {
        Preferences.DeleteKey(Key(LAST_REWARD));
        Preferences.DeleteKey(Key(LAST_REWARD_TIME));
        Preferences.DeleteKey(Key(DEBUG_TIME));
    }

    protected override void OnFirstFrame() => _ = Initialize();

    protected override void OnPause(bool isPaused)
    {
        base.OnPause(isPaused);
        CheckRewards();
    }

    private async Routine Initialize()
    {
        await InitializeDate();
        debugTime = TimeSpan.FromHours(Math.Clamp(Preferences.GetInt(Key(DEBUG_TIME)), 0, MostDebugHours));
        CheckRewards();
        onInitialize.Raise((isErrorConnect, errorMessage));
    }

    private void Claim(int day)
    {
        onClaimPrize.Raise(day);
        Log($"Reward [{GetReward(day)}] Claimed!");
        Preferences.SetInt(Key(LAST_REWARD), day);
        Preferences.SetString(Key(LAST_REWARD_TIME), (now + debugTime).ToString(FMT, CultureInfo.InvariantCulture));
        Preferences.SetInt(Key(DEBUG_TIME), (int)debugTime.TotalHours);
    }

    private void StartOver()
    {
        availableReward = 1;
        lastReward = 0;
    }

    private string Key(string name) => instanceId == 0 ? name : $"{name}_{instanceId}";

    private void Log(string line) => Stage.Platform.Log.Info($"ID {instanceId} {line}");
}
