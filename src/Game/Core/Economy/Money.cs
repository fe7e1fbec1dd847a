/*
 * Holds game money as a mantissa and a power of 1000, so that huge sums print briefly, as 1.5K
 * does for 1500. The constructors pass through UpdateToConvention, which scales the mantissa and
 * pins overflow at the top. Sums, differences and quotients turn amounts into plain doubles with
 * Purge and build a new amount from the result, so they share a double's precision and limit.
 * CanMinus compares prefixes instead, and so relies on amounts being in the scaled form.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>An amount of <see cref="value"/> times 1000 to the power of <see cref="moneyPrefix"/>. It is always finite.</summary>
[SuppressMessage("Design", "CA1050", Justification = "Record files name this type without a namespace.")]
public struct Money : ISpanFormattable, ICheckedRecord
{
    private const double Step = 1000;

    // 1e306 is the last power of 1000 whose plain number fits a double, so the largest amounts have this prefix.
    private const MoneyPrefix Ceiling = (MoneyPrefix)102;

    /// <summary>Amounts stop growing here, at the largest plain number of a double.</summary>
    private static readonly double TopMantissa = LargestFiniteMantissa();

    public double value;
    public MoneyPrefix moneyPrefix;

    public Money(double value)
        : this(value, MoneyPrefix.Empty)
    {
    }

    public Money(double value, MoneyPrefix prefix)
    {
        this.value = value;
        moneyPrefix = prefix;
        UpdateToConvention(ref this);
    }

    /// <summary>
    /// Fields can be set without the constructor, so both are tested here; a mantissa that is NaN
    /// or too large for its prefix fails.
    /// </summary>
    readonly bool ICheckedRecord.IsSound => moneyPrefix is >= MoneyPrefix.Empty and <= Ceiling && double.IsFinite(Purge());

    public static Money operator +(Money a, Money b) => Add(a, b);

    public static Money operator -(Money a, Money b) => Minus(a, b);

    /// <summary>Scales the mantissa alone, without going through the plain number.</summary>
    public static Money operator *(Money a, float factor) => new(a.value * factor, a.moneyPrefix);

    public static bool operator >(Money a, Money b) => Greater(a, b);

    public static bool operator <(Money a, Money b) => Less(a, b);

    public static Money Add(Money a, Money b) => new(a.Purge() + b.Purge());

    public static Money Minus(Money a, Money b) => new(a.Purge() - b.Purge());

    public static Money Multiply(Money a, double factor) => new(a.Purge() * factor);

    public static Money Multiply(Money a, Money b) => new(a.Purge() * b.Purge());

    public static Money Division(Money a, double divisor) => new(a.Purge() / divisor);

    public static Money digit_Add(Money a, double number) => new(a.Purge() + number);

    /// <summary>Adds the mantissas and ignores both prefixes.</summary>
    public static Money Simple_Add(Money a, Money b) => new(a.value + b.value);

    public static bool Greater(Money a, Money b) => a.Purge() > b.Purge();

    public static bool GreaterorEqual(Money a, Money b) => a.Purge() >= b.Purge();

    public static bool Less(Money a, Money b) => a.Purge() < b.Purge();

    /// <summary>Whether the balance covers the price. The prefixes decide first, and a missing amount is no obstacle.</summary>
    public static bool CanMinus(Money? balance, Money? price)
    {
        if (balance is not { } held || price is not { } asked)
            return true;

        if (held.value < 0)
            return false;

        // A higher prefix outweighs the mantissa: 2K covers 900, although 2 is less than 900.
        return held.moneyPrefix == asked.moneyPrefix ? held.value >= asked.value : held.moneyPrefix > asked.moneyPrefix;
    }

    /// <summary>Brings the mantissa below 1000 and, unless there is no lower prefix, to at least 1.</summary>
    public static void UpdateToConvention(ref Money money)
    {
        // NaN becomes zero, and infinity the largest double, since dividing infinity would never
        // end the loop below.
        var mantissa = double.IsNaN(money.value) ? 0 : Math.Clamp(money.value, double.MinValue, double.MaxValue);
        var prefix = (MoneyPrefix)Math.Clamp((int)money.moneyPrefix, 0, (int)Ceiling);
        // 1500000 takes two rounds to reach 1.5M. Negative amounts enter neither loop, so 500
        // minus 2000 stays -1500 without a prefix.
        for (; mantissa >= Step; prefix++)
            mantissa /= Step;
        // Needed after scaling down: 2K times 0.25 is 0.5K, which becomes 500.
        for (; mantissa is > 0 and < 1 && prefix > MoneyPrefix.Empty; prefix--)
            mantissa *= Step;

        // Both cases are pinned to the top: 2000 at Ceiling would move to the prefix above, and a
        // mantissa over TopMantissa would purge to infinity.
        var isBeyondTop = prefix > Ceiling || (prefix == Ceiling && mantissa > TopMantissa);
        (money.value, money.moneyPrefix) = isBeyondTop ? (TopMantissa, Ceiling) : (mantissa, prefix);
    }

    public void ResetMoney() => this = default;

    private static double LargestFiniteMantissa()
    {
        // The initializer sidesteps UpdateToConvention, which would read TopMantissa before it has
        // its value.
        static bool IsFinite(double mantissa) => double.IsFinite(new Money { value = mantissa, moneyPrefix = Ceiling }.Purge());

        // Only a first estimate, because Purge can round at each of its multiplications. The loops
        // then step one representable double at a time, down until Purge is finite and up to the
        // last value for which it is.
        var mantissa = double.MaxValue / Math.Pow(Step, (int)Ceiling);
        while (!IsFinite(mantissa))
            mantissa = Math.BitDecrement(mantissa);
        while (IsFinite(Math.BitIncrement(mantissa)))
            mantissa = Math.BitIncrement(mantissa);
        return mantissa;
    }

    /// <summary>The plain number.</summary>
    public readonly double Purge()
    {
        var plain = value;
        for (var step = MoneyPrefix.Empty; step < moneyPrefix && step < Ceiling; step++)
            plain *= Step;
        return plain;
    }

    public readonly double ToDouble() => Purge();

    public readonly float ToFloat() => (float)Purge();

    public readonly int ToInt() => (int)Purge();

    public override readonly string ToString() => ToString(null, CultureInfo.CurrentCulture);

    /// <summary>
    /// Interpolation calls TryFormat and retries with a larger buffer while that returns false; the
    /// format argument has no effect.
    /// </summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider) => string.Create(formatProvider, $"{this}");

    public readonly bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        if (moneyPrefix == MoneyPrefix.Empty)
            return value.TryFormat(destination, out charsWritten, "0", provider);

        var nameLength = 0;
        var fits = value.TryFormat(destination, out var numberLength, "0.0", provider)
            && Enum.TryFormat(moneyPrefix, destination[numberLength..], out nameLength);
        // Zero is reported on failure, even if the number itself was already written.
        charsWritten = fits ? numberLength + nameLength : 0;
        return fits;
    }
}
