/*
 * Turns changes of the money total into income per source. Open takes the current total as the
 * baseline and subscribes Note, which credits each rise to the source that SourceOf picks. The
 * sums outlive a launch, while the baseline is taken anew.
 */
namespace BeanToCup.Playtest;

/// <summary>Adds up the income over all launches, telling its sources apart by the size of each payment.</summary>
public sealed class Ledger(GameDriver game)
{
    private const double Tolerance = 1e-3;

    private readonly double[] earned = new double[Enum.GetValues<IncomeSource>().Length];
    private double balance;

    public double Total => earned.Sum();

    public double this[IncomeSource source] => earned[(int)source];

    /// <summary>Must follow each launch.</summary>
    public void Open()
    {
        // Set before subscribing, so that money already held at launch is not counted as income.
        balance = GameManager.TotalMoney.ToDouble();
        Observer.moneyUpdated.Add(Note);
    }

    private void Note(Money total)
    {
        // Spending gives a negative gain, which moves the balance but leaves the sums alone.
        var gain = total.ToDouble() - balance;
        balance = total.ToDouble();
        if (gain > 0)
            earned[(int)SourceOf(gain)] += gain;
    }

    private IncomeSource SourceOf(double gain)
    {
        if (game.Stage.Input is { WasReleased: true, IsOverInterface: true })
            return IncomeSource.Rewards;

        // With a current earning of 50 and a firstAreaEarningMultiplier of 3, a gain of 150 gives
        // 3 and counts as Counters.
        var multiplier = gain / GameManager.GetCurrentEarning(1).ToDouble();
        if (Math.Abs(multiplier - GameManager.gameData.firstAreaEarningMultiplier) < Tolerance)
            return IncomeSource.Counters;

        return Math.Abs(multiplier - GameManager.gameData.thirdAreaEarningMultiplier) < Tolerance
            ? IncomeSource.Trucks
            : IncomeSource.FieldsAndCups;
    }
}
