using System.Globalization;

namespace Core.Utils;

/// <summary>
/// Keeps a reward that waits to be collected. Save it only at a save moment, as the wallet is: a crash then takes both back
/// together, and the reward is neither lost nor paid twice.
/// </summary>
public static class OwedMoney
{
    private static Preferences Preferences => Stage.Current.Platform.Preferences;

    public static Money Load(string key) =>
        double.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount) && amount > 0
            ? new Money(amount)
            : default;

    public static void Save(string key, Money amount)
    {
        if (amount.value > 0)
            Preferences.SetString(key, amount.ToDouble().ToString(CultureInfo.InvariantCulture));
        else
            Preferences.DeleteKey(key);
    }
}
