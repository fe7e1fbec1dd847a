/*
 * Supplies the ParticleManager with its effects in two ways. Screen effects are built up front as
 * small sets of hidden copies, while bursts and amounts for the world come from functions that
 * build a new hidden object per call. The amounts share one list, through which each can take
 * account of the others.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The look of earning: rising amounts and coins in the world, fly-ins and notices on the screen.</summary>
internal static class Feedback
{
    /// <summary>
    /// The showers' spacing relies on this number: (i * 100) - 100 gives -100, 0 and 100, which is
    /// centred under the counter only for three copies.
    /// </summary>
    private const int Copies = 3;
    /// <summary>
    /// Per fly-in, so three copies for each of two currencies make 180 icons in advance.
    /// </summary>
    private const int IconsInFlight = 30;

    /// <summary>
    /// Sized in world units. Scatter aside, a coin rising at 8 against a gravity of 34 is back at
    /// its starting height after 0.47 seconds, just before the shortest life ends.
    /// </summary>
    private static readonly ParticleStyle Cash = new()
    {
        Sprite = Icons.Coin,
        Burst = 5,
        Life = (0.5f, 0.7f),
        Size = (0.8f, 1.1f),
        Velocity = new Vector3(0, 8, 0),
        Scatter = new Vector3(9, 2, 9),
        Gravity = new Vector3(0, -34, 0),
        Spin = 240,
    };

    /// <summary>
    /// Sized in canvas units, hence the far larger numbers. A rate of 16 over 0.8 seconds gives
    /// about 13 coins.
    /// </summary>
    private static readonly ParticleStyle Shower = new()
    {
        Sprite = Icons.Coin,
        Rate = 16,
        Duration = 0.8f,
        Life = (0.6f, 0.9f),
        Size = (40, 64),
        Volume = new Vector3(40, 10, 0),
        Velocity = new Vector3(0, -80, 0),
        Scatter = new Vector3(260, 120, 0),
        Gravity = new Vector3(0, -1100, 0),
        Spin = 300,
    };

    public static void Build(SceneObject root, Hud hud)
    {
        var canvas = SafeCanvas(root.AddChild("Feedback"), CanvasOrder.Effects).Owner;
        var noticeStart = canvas.AddChild("NoticeStart", new Vector3(0, 160, 0));
        List<Sidestepper> amounts = [];
        root.AddChild("ParticleManager").Add(new ParticleManager
        {
            moveAbleCoins = Several(_ => FlyIn(Icons.Coin, hud.Money).In(canvas)),
            moveAbleGems = Several(_ => FlyIn(Icons.Gem, hud.Gems).In(canvas)),
            coinsParticles = Several(i => hud.Money.Face.Owner.Adopt(Burst(Shower).At((i * 100) - 100, -66).Owner)),
            unlockNotification = Several(_ => Notice(noticeStart).In(canvas)),
            earningParticle = () => Burst(Cash).With(new SoundCue(Sounds.Coin, 0.4f)),
            earningText = () => Amount(amounts),
        });
    }

    private static T[] Several<T>(Func<int, T> build) => [.. Enumerable.Range(0, Copies).Select(build)];

    /// <summary>
    /// Showing the object plays the effect and its end hides it again, so a copy can be shown
    /// repeatedly.
    /// </summary>
    private static ParticleEffect Burst(ParticleStyle style) =>
        new SceneObject("Coins").Hidden().Add(new ParticleEffect(style) { PlaysOnEnable = true, HidesWhenDone = true });

    private static EarningText Amount(List<Sidestepper> amounts)
    {
        var owner = new SceneObject("Earning").Hidden();
        var label = Label("", 62).In(owner);
        label.Owner.Add(new ContrastOutline(label));
        // Each label joins the very list it is given, so earlier ones also see those added later.
        amounts.Add(owner.Add(new Sidestepper(label, amounts)));
        Canvas.InWorld(owner, WorldUi.Scale, order: 1).Steadiness = 0.6f;
        return owner.Add(new EarningText());
    }

    private static CoinMovement FlyIn(Icon icon, Counter counter)
    {
        CoinsMove[] icons =
        [
            .. Enumerable.Range(0, IconsInFlight)
                .Select(_ => Picture(icon, 96).Hidden().Owner.Add(new CoinsMove { destination = counter.Symbol.Owner })),
        ];
        return Area().Named("FlyIn").Hidden().Holding(icons).With(new SoundCue(Sounds.Reward)).Owner
            .Add(new CoinMovement { coins = icons, startSpeed = 1900, addSpeed = 70 });
    }

    private static UnlockNotification Notice(SceneObject start)
    {
        // Moved right to clear the lock: the text spans -360 to 460, and the lock ends at -384.
        var text = Label("", 48, 820).At(50, 4);
        return Picture(Theme.Chunky(Palette.Close, Theme.Round), 1020, 130).Named("Notice").Hidden()
            .Holding(Picture(Icons.Lock, 84).At(Anchor.Left, 84, 4), text).With(new SoundCue(Sounds.Denied)).Owner
            .Add(new UnlockNotification { startPosition = start, notifyText = text });
    }
}
