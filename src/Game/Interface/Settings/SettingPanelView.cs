/*
 * Shows the music and vibration switches and stores each change at once. The first frame reads
 * both settings, draws them and wires the buttons; from then on a click flips the field, stores it
 * as 1 or 0 and redraws.
 */
namespace UI;

public sealed class SettingPanelView : View
{
    public required MyCustomButton backButton;
    public required MyCustomButton privacyButton;

    /// <summary>A switch's picture. Its button is on the picture's parent.</summary>
    public required Image musicToggle;
    public required Image vibrationToggle;
    public required Sprite onSprite;
    public required Sprite offSprite;

    private bool isMusicOn;
    private bool isVibrationOn;

    public void MusicUpdate()
    {
        isMusicOn = !isMusicOn;
        SoundManager.IsMusicOn = isMusicOn ? 1 : 0;
        ApplySwitches();
    }

    public void VibrationUpdate()
    {
        isVibrationOn = !isVibrationOn;
        SoundManager.IsVibrationOn = isVibrationOn ? 1 : 0;
        ApplySwitches();
    }

    protected override void OnFirstFrame()
    {
        isMusicOn = SoundManager.IsMusicOn == 1;
        isVibrationOn = SoundManager.IsVibrationOn == 1;
        ApplySwitches();
        backButton.AddListener(GoBack);
        // Without a button above the picture the switch is still drawn, but no click reaches it.
        musicToggle.Owner.GetInParents<MyCustomButton>()?.AddListener(MusicUpdate);
        vibrationToggle.Owner.GetInParents<MyCustomButton>()?.AddListener(VibrationUpdate);
        privacyButton.AddListener(Stage.Platform.Pages.OpenTerms);
    }

    /// <summary>
    /// ApplyVolume reads the stored setting and not the field, so a caller has to store the new
    /// value first.
    /// </summary>
    private void ApplySwitches()
    {
        musicToggle.Sprite = isMusicOn ? onSprite : offSprite;
        vibrationToggle.Sprite = isVibrationOn ? onSprite : offSprite;
        SoundManager.ApplyVolume();
    }
}
