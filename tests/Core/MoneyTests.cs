/*
 * Checks Money, a value paired with a prefix that stands for a power of a thousand. The cases
 * cover how an amount is brought to its proper prefix and printed, how arithmetic works between
 * prefixes, and how amounts stop at the largest double.
 */
using System.Globalization;

namespace BeanToCup.Tests;

public sealed class MoneyTests
{
    /// <summary>
    /// The prefix is chosen before rounding: 999,960 is 999.96K, which prints as 1000,0K and does
    /// not move up to M. Without a prefix, a half rounds up, so 0.5 prints as 1.
    /// </summary>
    [Theory]
    [InlineData(0.4, MoneyPrefix.Empty, "0")]
    [InlineData(0.5, MoneyPrefix.Empty, "1")]
    [InlineData(999, MoneyPrefix.Empty, "999")]
    [InlineData(1450, MoneyPrefix.Empty, "1,5K")]
    [InlineData(999_960, MoneyPrefix.Empty, "1000,0K")]
    [InlineData(0.3, MoneyPrefix.K, "300")]
    [InlineData(0, MoneyPrefix.K, "0,0K")]
    [InlineData(2000, MoneyPrefix.Q, "2,0aa")]
    [InlineData(2000, MoneyPrefix.MAX, "2,059")]
    public void Amounts_are_normalised_and_printed_in_the_players_culture(double value, MoneyPrefix prefix, string text) =>
        Assert.Equal(text, new Money(value, prefix).ToString(null, new NumberFormatInfo { NumberDecimalSeparator = "," }));

    [Fact]
    public void Arithmetic_crosses_prefixes()
    {
        Assert.Equal(new Money(300), new Money(1200) * 0.25f);
        Assert.Equal(4_999_500, (new Money(5, MoneyPrefix.M) - new Money(500)).ToDouble(), tolerance: 1e-6);
        // Subtraction does not stop at zero; a caller that needs a floor has to set it.
        Assert.Equal(-700, (new Money(500) - new Money(1200)).value);
    }

    [Theory]
    [InlineData(1000, 999, true)]
    [InlineData(999, 1000, false)]
    [InlineData(5000, 5000, true)]
    [InlineData(-1, -2, false)]
    public void A_balance_covers_prices_up_to_its_own_size(double balance, double price, bool covers) =>
        Assert.Equal(covers, Money.CanMinus(new Money(balance), new Money(price)));

    /// <summary>
    /// Prefix 102 multiplies by 1e306, so 100 gives 1e308, while 500 would give 5e308 and is held
    /// at about 1.8e308.
    /// </summary>
    [Theory]
    [InlineData(1.5, 102, 1.5e306)]
    [InlineData(100, 102, 1e308)]
    [InlineData(500, 102, double.MaxValue)]
    [InlineData(2000, 102, double.MaxValue)]
    [InlineData(double.PositiveInfinity, 0, double.MaxValue)]
    public void Amounts_grow_up_to_the_largest_double_and_stop_there(double value, int prefix, double plain) =>
        Assert.Equal(plain, new Money(value, (MoneyPrefix)prefix).ToDouble(), tolerance: plain * 1e-12);

    [Fact]
    public void No_amount_hangs_or_leaves_the_finite_numbers()
    {
        // Infinity is cut to the largest amount here, so the sums and products below start at the
        // limit.
        var most = new Money(double.PositiveInfinity);
        Money[] amounts =
        [
            most, most + most, most * float.MaxValue, Money.Multiply(most, most), most * -1e30f - most,
            new(double.NaN), new(5000, (MoneyPrefix)int.MaxValue), Money.Division(new Money(1), 0), Money.Division(default, 0),
        ];

        Assert.All(amounts, amount => Assert.True(double.IsFinite(amount.ToDouble())));
    }
}
