/*
 * Holds one mission's goal, count and reward, and the rules for counting and paying. After reading
 * the definitions, IsValidType must run on each one, since it derives missionType and isGemReward
 * from the raw fields. UpdateValue then moves the count, IsCompleted and Progress are worked out
 * from it, and PayReward hands over the prize.
 */
using static GameMission.MissionType;

namespace GameMission;

/// <summary>A goal with a reward in gems or money. The field names are those of the JSON definitions.</summary>
public sealed class Mission
{
    /// <summary>The name of a <see cref="MissionType"/>.</summary>
    public string? title;
    public string mission = "";
    public int rewardGems;

    /// <summary>In thousands.</summary>
    public float rewardMoneyMultiplier;
    public int targetToComplete;
    public int currentValue;
    public bool isGemReward;
    /// <summary>
    /// While false, UpdateValue ignores progress. MissionManager sets it from the start for unlocks
    /// and upgrades, and for other types once the mission is among the active ones.
    /// </summary>
    public bool canCount;
    public MissionType missionType;

    public Money RewardMoney => new(rewardMoneyMultiplier, MoneyPrefix.K);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsCompleted() ? 1 : (float)currentValue / targetToComplete;

    /// <summary>
    /// The count may pass the target. A target of 0 is complete at once, which also spares Progress
    /// a division by zero.
    /// </summary>
    public bool IsCompleted() => currentValue >= targetToComplete;

    public MissionType GetMissionType() => missionType;

    /// <summary>Also works out the fields that a definition may leave out.</summary>
    public bool IsValidType()
    {
        // Overrides whatever the definition says. If both rewards are given, the gems win and the
        // money is not paid.
        isGemReward = rewardGems != 0;
        // Checks the name first, because Enum.Parse throws on an unknown one and would accept a
        // number as text.
        if (title is null || !Enum.IsDefined(typeof(MissionType), title))
            return false;

        missionType = Enum.Parse<MissionType>(title);
        return true;
    }

    public string GetTitle() => missionType switch
    {
        ProductionAreaUnlocked => "Unlock New Field",
        AreaUnlocked or SpeedUpgrade => "Field Workers",
        EarningUpgrade or Level or CleanMachineUpgrade => "Clean Machine",
        CutMachineUnlock or CutMachineOptimize or CutMachineUpgrade => "Cutting Machine",
        CrushMachineUnlock or CrushMachineOptimize or CrushMachineUpgrade => "Crushing Machine",
        BoilMachineUnlock or BoilMachineOptimize or BoilMachineUpgrade => "Boiling Machine",
        CoolingMachineUnlock or CoolingMachineOptimize or CoolingMachineUpgrade => "Cooling Machine",
        SugarCutMachineUnlock or SugarCutMachineOptimize or SugarCutMachineUpgrade => "Sugar Making Machine",
        PackingMachineUnlock or PackingMachineOptimize or PackingMachineUpgrade => "Packing Machine",
        Orders => "Orders",
        CutSugarcaneFromField => "Field Sugarcane",
        CutMachineOutput => "Produce Cutting Bundle",
        CrushMachineOutput or CoolMachineOutput or BoilMachineOutput => "Juice Production",
        SugarMakingMachineOutput => "Sugar Making",
        PackingMachineOutput => "Packing Boxes",
        FreeChest => "Free Chest",
        _ => "",
    };

    /// <param name="value">The new count, or 0 for one more.</param>
    public void UpdateValue(int value)
    {
        // A value other than 0 replaces the count and is not added to it. From 4, a value of 0
        // gives 5 and a value of 7 gives 7.
        if (canCount)
            currentValue = value == 0 ? currentValue + 1 : value;
    }

    /// <summary>
    /// Neither checks completion nor marks the mission as paid, so the caller must do the check and
    /// then remove it from the list.
    /// </summary>
    public void PayReward(bool announcesGems)
    {
        if (isGemReward)
            GameManager.AddGems(rewardGems, announcesGems);
        else
            GameManager.AddMoney(RewardMoney);
    }
}
