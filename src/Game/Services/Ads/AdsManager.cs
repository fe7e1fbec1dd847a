/*
 * Leads from the start of the ad service to the game scene. OnFirstFrame subscribes SettleConsent
 * before it initialises the service, so the answer cannot be missed. SettleConsent then either
 * opens the game through ShowPopUp or puts up the consent screen, whose agree button continues
 * through GdprPopupAccepted.
 */
namespace Ads_Integration;

/// <summary>Starts the ad service and opens the game once consent is settled. The other half keeps a video loaded.</summary>
public sealed partial class AdsManager : AbstractSingleton<AdsManager>
{
    public required Func<MorviGDPRSmart> consentScreen;

    private static string MediationSdkKey => Stage.Platform.Settings.AdKey;

    private static IAdMediation Ads => Stage.Platform.Ads;

    public void GdprPopupAccepted()
    {
        // Undoes the stop that SettleConsent made when it showed the consent screen; the game
        // scene would otherwise load with time standing still.
        Stage.Time.Scale = 1;
        RecordConsent();
        Ads.HasUserConsent = true;
        ShowPopUp();
    }

    /// <summary>For devices that ask the player whether tracking is allowed.</summary>
    public void OnTrackingAnswered(TrackingAuthorization answer)
    {
        if (answer == TrackingAuthorization.Authorized)
        {
            CustomLogger.ShowDebugInfo("AuthorizationStatus: AUTHORIZED");
            return;
        }

        Stage.Platform.Log.Info(answer switch
        {
            TrackingAuthorization.Restricted => "AuthorizationStatus: RESTRICTED",
            TrackingAuthorization.Denied => "AuthorizationStatus: DENIED",
            _ => "AuthorizationStatus: NOT_DETERMINED",
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Ads.Initialized += SettleConsent;
        Ads.Initialize(MediationSdkKey);
        Stage.Screen.StaysAwake = true;
    }

    private static void RecordConsent()
    {
        FirebaseAbTesting.Settings.gdprAccepted = 1;
        Preferences.Flush();
    }

    private void SettleConsent(ConsentState state)
    {
        switch (state)
        {
            // When consent applies but is already recorded as 1, no case matches, and the game
            // opens without asking again.
            case ConsentState.Applies when FirebaseAbTesting.Settings.gdprAccepted != 1:
                Stage.Scenes.Root.Instantiate(consentScreen);
                Stage.Time.Scale = 0;
                // Leaves without ShowPopUp, so the game stays closed until the player agrees.
                return;
            case ConsentState.DoesNotApply:
                RecordConsent();
                break;
            case ConsentState.Unknown:
                CustomLogger.ShowDebugInfo("GDPR Consent dialog state is unknown, but will check later , Loading next scene");
                break;
        }

        ShowPopUp();
    }

    /// <summary>Opens the game.</summary>
    private void ShowPopUp()
    {
        // Subscribes the video handlers, so ShowPopUp must run only once per run; a second call
        // would make each callback act twice.
        InitializeRewardedVideo();
        Ads.HasUserConsent = true;
        Ads.IsAgeRestrictedUser = false;
        Ads.DoNotSell = false;
        Stage.Scenes.Load(SceneNames.GamePlay);
    }
}
