namespace Core.Utils;

/// <summary>Bounds on saved values, far wider than any balance needs. Outside them the business would stand still for good.</summary>
public static class Plausible
{
    private const float LowestRate = 0.1f;
    private const float Largest = 1000;

    /// <summary>Speeds, factors and divisors, none of which may be nought.</summary>
    public static bool Rates(params ReadOnlySpan<float> values) => Within(LowestRate, values);

    /// <summary>Delays, shares, and the steps by which upgrades change a value.</summary>
    public static bool Amounts(params ReadOnlySpan<float> values) => Within(0, values);

    private static bool Within(float least, ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            if (value < least || value > Largest)
                return false;
        }

        return true;
    }
}
