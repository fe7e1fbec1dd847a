using System.Text.Json;

namespace Refinery.RefineryFactory;

/// <summary>The prices of the production areas, and of the take-away, cafe and truck lanes, each by its index.</summary>
public sealed class RefineryUnlockPrice
{
    private static readonly JsonSerializerOptions ByField = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public required Money[] productionAreaUnlockPrice;
    public required Money[] customerAreaOneUnlockPrice;
    public required Money[] customerAreaTwoUnlockPrice;
    public required Money[] customerAreaThreeUnlockPrice;

    private Money[][] Tables =>
        [productionAreaUnlockPrice, customerAreaOneUnlockPrice, customerAreaTwoUnlockPrice, customerAreaThreeUnlockPrice];

    public Money[] LanePrices(int kind) => kind switch
    {
        OutputLane.TakeAway => customerAreaOneUnlockPrice,
        OutputLane.Cafe => customerAreaTwoUnlockPrice,
        _ => customerAreaThreeUnlockPrice,
    };

    /// <summary>The prices in a remote text, or none when it is malformed or has fewer prices than these tables.</summary>
    public RefineryUnlockPrice? ParseReplacement(string json)
    {
        try
        {
            var remote = JsonSerializer.Deserialize<RefineryUnlockPrice>(json, ByField);
            if (remote is null || !remote.Tables.Zip(Tables, CanReplace).All(can => can))
                return null;

            // Affordability goes by the prefix first, so 5000 has to become 5K.
            foreach (var table in remote.Tables)
            {
                foreach (ref var price in table.AsSpan())
                    Money.UpdateToConvention(ref price);
            }

            return remote;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool CanReplace(Money[] remote, Money[] own) =>
        remote.Length >= own.Length && remote.All(price => price.value >= 0 && price is ICheckedRecord { IsSound: true });
}
