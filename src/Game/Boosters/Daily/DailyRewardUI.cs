/*
 * Draws one tile of the daily rewards from its day, reward and state. Initialize takes the caption
 * and picture from the reward and must come first, since Refresh writes that caption. After that
 * the owner sets state and calls Refresh, which sets everything that depends on the state, so it
 * can be repeated after any change.
 */
namespace Utilities;

/// <summary>One day's tile.</summary>
public sealed class DailyRewardUI : Component
{
    public required Text textDay;
    public required Text textReward;
    public required Image imageRewardBackground;
    public required Image imageReward;
    public required Sprite defaultSprite;
    public required Sprite availableSprite;
    public required SceneObject claimedTick;

    /// <summary>The highlight of today's tile.</summary>
    public required SceneObject background;
    public required MyCustomButton button;
    public int day;
    public Reward? reward;
    public TileState state = TileState.UnclaimedUnavailable;

    /// <summary>Kept for when the streak starts over, since a claimed tile shows none.</summary>
    private string caption = "";

    public enum TileState
    {
        UnclaimedAvailable,
        UnclaimedUnavailable,
        Claimed,
    }

    private Animator Animator => field ??= Owner.Require<Animator>();

    public void Initialize()
    {
        // With the number 20, Day1 reads "20K", Day2 "20 Gems" and Day3 "For 20 Min". Day7 and a
        // missing reward keep the label's own text, which has to be read here before Refresh
        // overwrites it.
        caption = reward?.unit switch
        {
            RewardsUnit.Day1 => $"{reward.reward}K",
            RewardsUnit.Day2 => $"{reward.reward} Gems",
            RewardsUnit.Day3 or RewardsUnit.Day4 or RewardsUnit.Day6 => $"For {reward.reward} Min",
            RewardsUnit.Day5 => $"{reward.reward} Min",
            _ => textReward.Value,
        };
        imageReward.Sprite = reward?.sprite;
        imageReward.SetNativeSize();
        Refresh();
    }

    public void Refresh()
    {
        var isToday = state == TileState.UnclaimedAvailable;
        var isClaimed = state == TileState.Claimed;
        imageRewardBackground.Sprite = isToday || isClaimed ? availableSprite : defaultSprite;
        Animator.Play(isToday ? "Animate" : "Idle");
        claimedTick.SetActive(isClaimed);
        background.SetActive(isToday);
        textDay.Value = isToday ? "TODAY" : isClaimed ? "CLAIMED" : $"Day {day}";
        textReward.Value = isClaimed ? "" : caption;
    }
}
