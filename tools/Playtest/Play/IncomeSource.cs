namespace BeanToCup.Playtest;

public enum IncomeSource
{
    /// <summary>Harvests, the cafe and the cups sold on the spot, which all may pay the same amount.</summary>
    FieldsAndCups,
    Counters,
    Trucks,
    Rewards,
}
