/*
 * Checks when quick taps announce a speed factor, by recording what the observer sends while
 * simulated taps land mid-screen. Taps 0.45 seconds apart form a series, and those 0.6 apart do
 * not.
 */
namespace BeanToCup.Tests;

public sealed class TapBoostTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();
    private readonly List<float> factors = [];

    public TapBoostTests() => Observer.speedUpgradeOnTap.Add(factors.Add);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0.2f, new float[0])]
    [InlineData(3, 0.6f, new float[0])]
    [InlineData(3, 0.45f, new float[] { 2, 2, 1 })]
    public void Only_a_quick_series_of_taps_boosts(int taps, float gap, float[] announced)
    {
        Tap(taps, gap);
        // Leaves time for the series to run out, which announces the closing 1 after the two 2s.
        game.Wait(1);

        Assert.Equal(announced, factors);
    }

    [Fact]
    public void A_speed_booster_is_neither_cancelled_by_the_end_of_a_series_nor_overridden_by_taps()
    {
        Tap(2, 0.1f);
        game.Find<GameManager>().UpdateBooster(3);
        game.Wait(1);
        Tap(3, 0.1f);

        // The single 2 comes from the second tap, before the booster started.
        Assert.Equal([2], factors);
    }

    private void Tap(int times, float gap)
    {
        for (var i = 0; i < times; i++)
        {
            game.TapAt(game.ScreenSize / 2);
            game.Wait(gap);
        }
    }
}
