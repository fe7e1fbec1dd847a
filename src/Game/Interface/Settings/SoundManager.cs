namespace Managers;

/// <summary>The player's two switches. Only a stored 1 counts as on.</summary>
public sealed class SoundManager : AbstractSingleton<SoundManager>
{
    private const float MusicVolume = 0.8f;

    public static int IsMusicOn
    {
        get => Preferences.GetInt("IsMusicOn", 1);
        set => Preferences.SetInt("IsMusicOn", value);
    }

    public static int IsVibrationOn
    {
        get => Preferences.GetInt("IsVibrationOn", 1);
        set => Preferences.SetInt("IsVibrationOn", value);
    }

    public static void ApplyVolume() => Stage.Speaker.MasterVolume = IsMusicOn == 1 ? MusicVolume : 0;

    /// <param name="vibrationValue">Milliseconds.</param>
    /// <param name="feedback">A plain vibration has no styles, so it makes no difference.</param>
    public void PlayVibration(float vibrationValue, ImpactFeedback feedback)
    {
        if (IsVibrationOn == 1)
            Stage.Platform.Vibrator.Vibrate((long)vibrationValue);
    }

    public void ImpactClick(ImpactFeedback feedback) => Stage.Platform.Vibrator.Impact(feedback);

    public void NotificationClick(int index) => Stage.Platform.Vibrator.Notification(index);

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyVolume();
    }
}
