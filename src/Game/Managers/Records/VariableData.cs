namespace ManagerSystem.Scripts;

/// <summary>Who a manager is, and how far the player has brought them.</summary>
public sealed class VariableData(int id, string? managerName, string? title, ManagerRank managerRank) : ICheckedRecord
{
    private const int TopLevel = 15;

    private static readonly int[] PointsByLevel =
        [0, 25, 50, 100, 200, 350, 550, 800, 1200, 1800, 3000, 6000, 12000, 22000, 40000, 70000, 125000, 225000, 410000, 735000];

    private readonly int id = id;
    private readonly string? managerName = managerName;
    private readonly string? title = title;
    private readonly ManagerRank managerRank = managerRank;
    private bool isUnlocked;
    private bool isAssigned;
    private int level;
    private int maxLevel = 20;
    private int requiredCards = 1;
    private int currentCards;
    private int[] requiredZupPoints = [.. PointsByLevel];

    public VariableData()
        : this(0, null, null, ManagerRank.Common)
    {
    }

    /// <summary>The production area that the manager belongs to.</summary>
    public int ID => id;

    public string ManagerName => managerName ?? "";

    public string Title => title ?? "";

    public ManagerRank ManagerRank => managerRank;

    public bool IsAssigned { get => isAssigned; set => isAssigned = value; }

    public bool IsUnlocked { get => isUnlocked; set => isUnlocked = value; }

    public int Level { get => level; set => level = value; }

    public int MAXLevel { get => maxLevel; set => maxLevel = value; }

    /// <summary>What the next level costs; at level 0, what the unlock costs.</summary>
    public int RequiredCards { get => requiredCards; set => requiredCards = value; }

    public int CurrentCards { get => currentCards; set => currentCards = value; }

    public int[] RequiredZupPoints { get => requiredZupPoints; set => requiredZupPoints = value; }

    public float GetCardsRatio => (float)currentCards / requiredCards;

    public int GetRequiredZupPoints => IsMax() ? requiredZupPoints[^1] : requiredZupPoints[level];

    public bool IsSound => id is >= 0 and < AreaDataManager.AreaCount
        && level >= 0 && maxLevel <= requiredZupPoints.Length && requiredCards > 0;

    public bool IsMax() => level >= maxLevel;

    public bool IsHaveEnoughCards() => currentCards >= requiredCards;

    /// <summary>Points cannot be earned, so there are never enough.</summary>
    public bool IsHaveEnoughZupPoints() => false;

    public bool CanUnlock() => level == 0 && IsHaveEnoughCards();

    /// <summary>Cards are waiting, and there is a level left to spend them on.</summary>
    public bool CanLevelUp() => IsHaveEnoughCards() && !IsMax();

    internal void ResetProgress()
    {
        isUnlocked = false;
        isAssigned = false;
        level = 0;
        maxLevel = TopLevel;
        currentCards = 0;
        requiredCards = 1;
        requiredZupPoints = [.. PointsByLevel];
    }
}
