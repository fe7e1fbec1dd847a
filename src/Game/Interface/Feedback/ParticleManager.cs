/*
 * Plays the visual side of payments and rewards; it changes no balance. OnCreate fills the pools
 * of cash particles and amount texts, while the coin flocks, gem flocks and notices are supplied
 * ready-made. Every Show method that draws on a pool goes through Next, which hands out the
 * entries in rotation, so a long enough run of calls reuses an effect that may still be playing.
 */
namespace Managers;

/// <summary>Shows that something has paid. Each kind of effect is made once, and handed out in turn.</summary>
public sealed class ParticleManager : AbstractSingleton<ParticleManager>
{
    private const int EarningPoolSize = 50;
    private const byte CoinsInFlight = 30;

    public required CoinMovement[] moveAbleCoins;
    public required CoinMovement[] moveAbleGems;

    /// <summary>Effects at the money counter, which hide themselves.</summary>
    public required SceneObject[] coinsParticles;
    public required UnlockNotification[] unlockNotification;
    public required Func<ParticleEffect> earningParticle;
    public required Func<EarningText> earningText;

    /// <summary>
    /// This list and the next must stay equally long, because one index serves both. From 0, a
    /// payment takes particle 0 and text 1, and the next one particle 2 and text 3.
    /// </summary>
    private readonly List<ParticleEffect> _earningParticle = [];
    private readonly List<EarningText> _earningTexts = [];
    private int _coinsIndex;
    private int _gemsIndex;
    private int _notificationIndex;

    /// <summary>Serves the particles and the texts alike.</summary>
    private int _earningParticlesIndex;

    /// <summary>Both effects of a payment made with this multiplier.</summary>
    public void ShowEarning(Vector3 earningPoint, float multiplier, bool isSnowArea = false)
    {
        ShowEarningCash(earningPoint);
        ShowEarningText(earningPoint, GameManager.GetCurrentEarning(multiplier), isSnowArea);
    }

    public void ShowEarningCash(Vector3 earningPoint)
    {
        var particle = Next(_earningParticle, ref _earningParticlesIndex);
        particle.Owner.LocalPosition = earningPoint;
        particle.SetActive(true);
    }

    public void ShowEarningText(Vector3 earningPoint, Money money, bool isSnowArea = false)
    {
        var earning = Next(_earningTexts, ref _earningParticlesIndex);
        earning.ShowText(earningPoint, money);
        // The golden boost takes precedence, so its red also shows in a snow area.
        earning.text.Color = GameManager.gameData.isGoldenBoostEnable ? Color.Red : isSnowArea ? Color.Black : Color.White;
    }

    public void ShowCoinsParticle(int length)
    {
        // Asking for more effects than there are shows them all. The flock flies whatever the
        // length, even for 0.
        for (var i = 0; i < Math.Min(length, coinsParticles.Length); i++)
            coinsParticles[i].SetActive(true);
        ShowMoveAbleCoins();
    }

    public void ShowMoveAbleCoins() => Next(moveAbleCoins, ref _coinsIndex).Show(CoinsInFlight);

    public void ShowMoveAbleGems(byte gemsToShow) => Next(moveAbleGems, ref _gemsIndex).Show(gemsToShow);

    public void ShowNotification(string text) => Next(unlockNotification, ref _notificationIndex).ShowNotification(text);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate that is not the singleton builds no pools.
        if (!IsInstance)
            return;

        for (var i = 0; i < EarningPoolSize; i++)
            _earningParticle.Add(Owner.Instantiate(earningParticle));
        for (var i = 0; i < EarningPoolSize; i++)
            _earningTexts.Add(Owner.Instantiate(earningText));
    }

    /// <summary>
    /// Returns the entry at the index, then advances it and wraps at the end: with 50 entries, 49
    /// is followed by 0. The pool must not be empty, or the lookup throws.
    /// </summary>
    private static T Next<T>(IReadOnlyList<T> pool, ref int index)
    {
        var effect = pool[index];
        index = (index + 1) % pool.Count;
        return effect;
    }
}
