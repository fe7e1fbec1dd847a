namespace ManagerSystem.Scripts;

/// <summary>A manager's progress, and what each level costs in cards.</summary>
public abstract class NewManagerBase
{
    /// <summary>Up to this level the next one costs twice the level.</summary>
    public const int FixedLevel = 4;

    private const int FirstSteepLevel = 11;
    private const int LastSteepLevel = 18;
    private const int CardsPerSteepStep = 5;

    private VariableData variableData = new();

    protected int xFactor;

    /// <summary>The growing term of the steep levels' cost.</summary>
    protected int yFactor = 10;

    public VariableData VariableData { get => variableData; set => variableData = value; }

    /// <summary>How many cards are still missing for the next level.</summary>
    public virtual int TotalRequiredCards() => Math.Max(0, variableData.RequiredCards - variableData.CurrentCards);

    public virtual int TotalRequiredZupPoints() => Math.Max(0, variableData.GetRequiredZupPoints);

    public abstract void UpgradeManager();

    /// <summary>Prices the level after the one just reached. Call it once a level: the steep prices build on each other.</summary>
    public virtual void CalculateRequiredCards()
    {
        var level = variableData.Level;
        xFactor = Math.Max(0, level - FixedLevel);
        if (level < FirstSteepLevel)
        {
            variableData.RequiredCards = xFactor + (2 * level);
            return;
        }

        variableData.RequiredCards = CardsPerSteepStep * yFactor;
        if (level <= LastSteepLevel)
            yFactor += level == FirstSteepLevel ? 5 : 10;
        else
            xFactor += 20;
    }

    public abstract void ResetManager();
}
