using System.Globalization;

namespace Utilities;

/// <summary>Pays for the time in which the game stood still. Each absence is counted once, and offered until it is collected.</summary>
public sealed class OfflineBonusManager : AbstractSingleton<OfflineBonusManager>
{
    public const string OfflineGetTimeString = "OfflineGetRewardString";
    public const string Fmt = "O";

    private const string UncollectedKey = "OfflineUncollected";
    private const float VipFactor = 5;
    private const float StartDelay = 2;

    /// <summary>A breath between another panel's closing and this one's opening.</summary>
    private const float RetryDelay = 1;

    public float minimumTimeToShowOfflineReward = 120;
    public required OfflineEarningView offlinePanelView;

    /// <summary>Panels outside the stack, for which the offer waits too.</summary>
    public required SceneObject[] popups;

    private Money _offlineMoney;
    private bool _ifFirstSession;
    private float offerDelay = StartDelay;

    public int SessionCount
    {
        get => Preferences.GetInt($"SessionCount{Name}");
        set => Preferences.SetInt($"SessionCount{Name}", value);
    }

    private static bool CountsPauses => FirebaseAbTesting.Settings.isOfflineEarningActive;

    // Panels beside the stack count too: the offer would cover a chest's opening or a manager's tabs.
    private bool IsScreenBusy =>
        UiManager.Instance.IsAnyPanelOpen || TutorialManager.isShowingTutorial || Array.Exists(popups, static popup => popup.IsActive);

    public void MarkCollected() => _offlineMoney = default;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        GameManager.ShowOfflineEarningAfterVideoAdd = 1;
        _ifFirstSession = SessionCount <= 0;
        SessionCount = 1;
        _offlineMoney = OwedMoney.Load(UncollectedKey);

        // Counted now, though offered later, since any save moment from here on replaces the leaving moment.
        CountAbsence();
    }

    protected override void OnFrame()
    {
        offerDelay -= DeltaTime;
        if (_offlineMoney.value <= 0)
            return;

        if (IsScreenBusy)
            offerDelay = Math.Max(offerDelay, RetryDelay);
        else if (offerDelay <= 0)
            UiManager.Instance.Show<OfflineEarningView>(canAddMore: false);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!CountsPauses)
            return;

        if (isPaused)
        {
            CustomLogger.ShowDebugInfo("Data is Saved App Paused");
            return;
        }

        if (GameManager.ShowOfflineEarningAfterVideoAdd == 1)
            CountAbsence();
        GameManager.ShowOfflineEarningAfterVideoAdd = 1;
    }

    protected override void OnSaveMoment()
    {
        OwedMoney.Save(UncollectedKey, _offlineMoney);

        // A quit while minimised continues the absence that the pause began.
        if (CountsPauses && Stage.IsPaused)
            return;

        if (CountsPauses || !IsRunning)
            Preferences.SetString(OfflineGetTimeString, Stage.Now.ToString(Fmt, CultureInfo.InvariantCulture));
        else
            Preferences.DeleteKey(OfflineGetTimeString);
    }

    private static TimeSpan TimeAway()
    {
        var stored = Preferences.GetString(OfflineGetTimeString);
        return DateTimeOffset.TryParseExact(stored, Fmt, CultureInfo.InvariantCulture, DateTimeStyles.None, out var leftAt)
            ? Stage.Platform.Clock.GetUtcNow() - leftAt
            : TimeSpan.Zero;
    }

    private void CountAbsence()
    {
        var away = TimeAway();
        if (!_ifFirstSession && away.TotalSeconds >= minimumTimeToShowOfflineReward)
        {
            var minutes = Math.Min(away.TotalMinutes, GameManager.gameData.maxOfflineTime * TimeSpan.MinutesPerHour);
            _offlineMoney += Money.Multiply(GameManager._gameUpgradeHandler.CurrentEarning, minutes) * VipFactor;
        }

        offlinePanelView.UpdateOfflineData(_offlineMoney);
    }
}
