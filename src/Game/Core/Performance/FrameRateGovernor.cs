/*
 * Trades picture quality for speed during play. FramerateCounter signals the end of each interval,
 * JudgeInterval moves a countdown by the measured rate, and a countdown below zero lowers the
 * level through QualityChanger. That helper may disable this governor instead, if the level was
 * changed elsewhere.
 */
namespace FrameRateGovernor;

/// <summary>Lowers the quality level when the frame rate stays low. Every fast interval earns one more slow one.</summary>
public sealed class FrameRateGovernor : AbstractSingleton<FrameRateGovernor>
{
    private const int StartLevelsFromTop = 3;

    public readonly Signal onQualityChange = new();
    public FrameRateGovernorSettings settings = new();
    public float maxAcceptableFramerate = 25;

    /// <summary>
    /// Counts intervals, whatever their length: from the default 5, the sixth slow one in a row
    /// reaches -1 and lowers the level.
    /// </summary>
    private int secondsBeforeDecreasingQuality;

    private FramerateCounter _framerateCounter => field ??= Owner.Require<FramerateCounter>();

    private QualityChanger _qualityChanger => field ??= new QualityChanger(this);

    public void DecreaseQuality() => ChangeQuality(-1);

    public void IncreaseQuality() => ChangeQuality(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        // With six levels this asks for 6 - 3 = 3. With fewer than three the result is negative,
        // and SetQuality ignores it.
        if (settings.forceBestQualityOnStart)
            _qualityChanger.SetQuality(Quality.Names.Count - StartLevelsFromTop);

        _framerateCounter.RestartInterval();
        _framerateCounter.onFramerateCalculated.Add(JudgeInterval);
        ResetPatience();
    }

    private void JudgeInterval()
    {
        if (!IsRunning)
            return;

        var rate = _framerateCounter.currentFrameRate;
        // A rate between the two limits, 20 to 25 by default, restarts the countdown and so also
        // drops any patience earned by fast intervals.
        if (rate < settings.minAcceptableFramerate)
            secondsBeforeDecreasingQuality--;
        else if (rate > maxAcceptableFramerate)
            secondsBeforeDecreasingQuality++;
        else
            ResetPatience();

        if (secondsBeforeDecreasingQuality < 0)
            DecreaseQuality();
    }

    private void ChangeQuality(int amount)
    {
        _qualityChanger.AddQuality(amount);
        // Without a fresh countdown the next slow interval would lower the level again at once.
        ResetPatience();
    }

    private void ResetPatience() => secondsBeforeDecreasingQuality = settings.timeBeforeQualityDowngrade;
}
