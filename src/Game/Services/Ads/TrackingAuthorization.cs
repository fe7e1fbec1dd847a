/*
 * Lists the answers to the tracking question, which AdsManager.OnTrackingAnswered writes to the
 * log.
 */
namespace Ads_Integration;

public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
