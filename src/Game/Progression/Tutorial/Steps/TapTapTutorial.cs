namespace Tutorial;

/// <summary>The overlay that asks for quick clicks, and ends the intro when it has had enough of them.</summary>
public sealed class TapTapTutorial : Component
{
    public const int TapsNeeded = 12;

    private byte _totalTapCount;

    public float Progress => (float)_totalTapCount / TapsNeeded;

    protected override void OnEnable()
    {
        UiManager.Instance.ClearAllUi();
        _totalTapCount = 0;
    }

    protected override void OnAfterFrame()
    {
        if (Stage.Input is { WasPressed: false, WasSecondaryPressed: false } || ++_totalTapCount < TapsNeeded)
            return;

        TutorialManager.Instance.HideTutorial<IntroTutorial>();
        AnalyticsEvents.Instance.LogTutorial("tap_tap_tutorial");
    }
}
