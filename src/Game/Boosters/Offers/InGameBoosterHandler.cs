namespace Managers;

/// <summary>Brings the timed offers on to the HUD in turn, and runs the golden booster.</summary>
public sealed class InGameBoosterHandler : AbstractSingleton<InGameBoosterHandler>
{
    public const int GoldenMultiplier = 4;
    public const float GoldenTime = 60;

    public const int DailyGoldenTime = 600;

    // These outlive the scene, so that the first delay is waited once in a launch.
    private static readonly PerLaunch<bool> _sessionCheck = new(() => true);
    private static readonly PerLaunch<bool> _flagDelay = new();
    private static readonly PerLaunch<bool> _lastEnabled = new();

    public required ButtonScript goldenBooster;
    public required ButtonScript speedBooster;
    public required ButtonScript extraSeedBooster;
    public required ExtraSeedHandler extraSeedHandler;

    private readonly List<ButtonScript> inLoopBonuses = [];
    private int _bonusShowIndex;
    private double _lastShownTime = 30;

    /// <summary>The least seconds between two offers.</summary>
    private double _showTime;
    private int goldenBoostersRunning;

    private static bool IsVideoLoaded => AdsManager.InstanceOrNull?.allRewardButtons is [{ rvLoaded: true }, ..];

    /// <summary>While the guide leads a newcomer she holds the screen and the camera, so an offer could be neither taken nor found.</summary>
    private static bool IsGuideLeading => TutorialManager.InstanceOrNull?.IsGuiding ?? false;

    /// <summary>
    /// The offers share one place on the HUD. The super offer's end lets the next come, and with a stay longer than the interval
    /// that could be while one still stays.
    /// </summary>
    private bool IsOfferStaying => inLoopBonuses.Exists(static offer => offer.IsStaying);

    /// <summary>Lets the next offer come.</summary>
    public void ResetDelay()
    {
        _flagDelay.Value = true;
        _lastEnabled.Value = false;
    }

    public void OnGoldenBoosterActive()
    {
        if (!GameManager.gameData.isGoldenBoostEnable)
            _ = RunGoldenBooster(GoldenTime);
    }

    /// <summary>The daily rewards' long golden booster, which starts even while another runs.</summary>
    public void ShowGoldenBooster() => _ = RunGoldenBooster(DailyGoldenTime);

    public void GiveExtraSeedToUser() => extraSeedHandler.GiveExtraSeedToUser();

    protected override void OnFirstFrame()
    {
        var settings = FirebaseAbTesting.Settings;
        if (_sessionCheck.Value)
            CallAfter(settings.bonusTimedFirstDelay, static () => _flagDelay.Value = true);
        _sessionCheck.Value = false;
        _flagDelay.Value |= _lastEnabled.Value;
        _showTime = settings.bonusTimedFrequency;

        if (settings.bonusSpeed)
            inLoopBonuses.Add(speedBooster);
        if (settings.bonusGolden)
            inLoopBonuses.Add(goldenBooster);
        if (settings.bonusSeed)
            inLoopBonuses.Add(extraSeedBooster);
    }

    protected override void OnFrame()
    {
        if (!_flagDelay.Value || inLoopBonuses.Count == 0 || Stage.Time.Elapsed - _lastShownTime < _showTime || !IsVideoLoaded
            || IsGuideLeading || IsOfferStaying)
            return;

        if (GameManager.gameData.isSpeedBoostEnable)
            TakeNextOffer();
        TakeNextOffer().ShowButton();

        _flagDelay.Value = false;
        _lastEnabled.Value = true;
        _lastShownTime = Stage.Time.Elapsed;
        var settings = FirebaseAbTesting.Settings;
        _showTime = (double)settings.bonusTimedFrequency + settings.additionInBoosterShownForVip;
    }

    private static void SetGolden(bool isOn)
    {
        GameManager.gameData.goldenEffectMultiplier = isOn ? GoldenMultiplier : 1;
        GameManager.gameData.isGoldenBoostEnable = isOn;
        Observer.OnGoldenBoosterStateUpdated(isOn);
    }

    private ButtonScript TakeNextOffer()
    {
        var offer = inLoopBonuses[_bonusShowIndex];
        _bonusShowIndex = (_bonusShowIndex + 1) % inLoopBonuses.Count;
        return offer;
    }

    /// <summary>Of two that overlap, the later end counts.</summary>
    private async Routine RunGoldenBooster(float seconds)
    {
        goldenBoostersRunning++;
        SetGolden(true);
        await Seconds(seconds);
        if (--goldenBoostersRunning == 0)
            SetGolden(false);
    }
}
