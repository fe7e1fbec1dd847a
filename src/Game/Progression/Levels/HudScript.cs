/*
 * Times each level and offers the level-up once the time has run out. StartLevelFillBar animates
 * the bar to full, OnBarFilled swaps it for the button, and LevelUp, called from the level-up
 * view, raises the level and starts the next bar. The level and the bar's progress live in the
 * preferences, so a later session resumes from the fill stored on disabling.
 */
namespace UI;

/// <summary>The level bar, which fills with time and then turns into the level-up button, and the top line's other buttons.</summary>
public sealed partial class HudScript : Component
{
    public const int LevelTime = 30;

    private const string LevelKey = "CurrentLevel";
    private const string ProgressKey = "LevelFillBarProgress";
    /// <summary>
    /// LevelTime should stay a multiple of this, because SecondsLeft divides them as integers. A
    /// LevelTime of 25 would count only 2 seconds a tenth, and leave 5 seconds to a full bar.
    /// </summary>
    private const int Tenths = 10;

    public required SceneObject levelFillBarParent;
    public required SceneObject levelButton;
    public required Image levelFillBar;
    public required Text levelText;
    public required MyCustomButton shopGemsButton;
    public required MyCustomButton coinsGemsButton;
    public required MyCustomButton shopButton;
    public required MyCustomButton settingButton;
    public required MyCustomButton levelUpButton;

    public static int CurrentLevel { get => Preferences.GetInt(LevelKey); set => Preferences.SetInt(LevelKey, value); }

    public static float LevelFillBarProgress { get => Preferences.GetFloat(ProgressKey); set => Preferences.SetFloat(ProgressKey, value); }

    public void StartLevelFillBar(int timeToComplete)
    {
        ShowLevelButton(false);
        levelText.Format($"Lvl {CurrentLevel}");
        levelFillBar.Fill = LevelFillBarProgress;
        levelFillBar.FillTo(1, timeToComplete).With(Ease.Linear).Then(OnBarFilled);
    }

    public void LevelUp()
    {
        // The increment goes through the property, so the new level is stored in the preferences
        // before it is copied to the game data.
        GameManager.gameData.currentLevel = ++CurrentLevel;
        StartLevelFillBar(LevelTime);
        AnalyticsEvents.Instance.LogLevel_achievedEvent(CurrentLevel);
    }

    protected override void OnCreate()
    {
        // A stored 0.57 counts as 5 tenths of 3 seconds each, so the rest of the bar takes 30 - 15
        // = 15 seconds. A full bar leaves 0 seconds, which brings the level-up button back. The
        // clamp keeps a stray stored value from giving a negative or overlong time.
        StartLevelFillBar(SecondsLeft(Math.Clamp(LevelFillBarProgress, 0, 1)));
        levelUpButton.AddListener(static () => UiManager.Instance.Show<LevelUpView>(canAddMore: false));
        settingButton.AddListener(static () => UiManager.Instance.Show<SettingPanelView>(canAddMore: false));
        foreach (var button in (ReadOnlySpan<MyCustomButton>)[shopGemsButton, coinsGemsButton, shopButton])
            button.AddListener(static () => UiManager.Instance.Show<ShopPanelView>(canAddMore: false));
    }

    // Not at every save moment: a full bar stored in mid-play would start the next level full.
    protected override void OnDisable() => LevelFillBarProgress = levelFillBar.Fill;

    /// <summary>Only whole tenths of the bar count.</summary>
    private static int SecondsLeft(float progress) => LevelTime - (LevelTime / Tenths * (int)(progress * Tenths));

    private void OnBarFilled()
    {
        ShowLevelButton(true);
        // Must be cleared here, since StartLevelFillBar takes its starting fill from it and
        // LevelUp would otherwise begin with a full bar.
        LevelFillBarProgress = 0;
        if (!TutorialManager.Instance.IsLevelUpTutorialCompleted)
            TutorialManager.Instance.ShowTutorial<LevelUpTutorial>();
    }

    private void ShowLevelButton(bool value)
    {
        levelButton.SetActive(value);
        levelFillBarParent.SetActive(!value);
    }
}
