namespace Ads_Integration;

/// <summary>The consent screen. Only agreeing opens the game.</summary>
public sealed class MorviGDPRSmart : Component
{
    public required SceneObject agreeTermsPanel;
    public required SceneObject dontAgreeAndroid;

    private bool hasAgreed;

    public void AgreeToTermsPressed()
    {
        // The screen lasts to the end of the frame, which is long enough for a second click.
        if (hasAgreed)
            return;

        hasAgreed = true;
        Stage.Platform.Log.Info("GDPR accepted, lets run game");
        AdsManager.Instance.GdprPopupAccepted();
        Owner.Destroy();
    }

    public void DontAgreeToTermsPressed() => ShowTerms(false);

    public void BackToTermsPressed() => ShowTerms(true);

    public void OpenPrivacyLink() => Stage.Platform.Pages.OpenPrivacyPolicy();

    protected override void OnFirstFrame() => ShowTerms(true);

    private void ShowTerms(bool isShown)
    {
        agreeTermsPanel.SetActive(isShown);
        dontAgreeAndroid.SetActive(!isShown);
    }
}
