namespace UI;

/// <summary>A flock of icons that flies to a counter, each a little faster than the one before.</summary>
public sealed class CoinMovement : Component
{
    public required CoinsMove[] coins;
    public float startSpeed = 500;
    public float addSpeed = 50;
    public int disableTime = 3;

    public void Show(byte gemsToShow)
    {
        SetActive(true);
        foreach (var coin in coins.AsSpan(0, Math.Min(gemsToShow, coins.Length)))
            coin.SetActive(true);
        _ = HideLater();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < coins.Length; i++)
            coins[i].moveSpeed = startSpeed + (i * addSpeed);
    }

    private async Routine HideLater()
    {
        await Seconds(disableTime);
        SetActive(false);

        // An icon that was still on its way would otherwise join the next flight, whatever its count.
        foreach (var coin in coins)
            coin.SetActive(false);
    }
}
