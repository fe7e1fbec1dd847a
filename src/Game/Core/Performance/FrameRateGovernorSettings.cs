namespace FrameRateGovernor;

public sealed class FrameRateGovernorSettings
{
    /// <summary>The governor gives up once something else has chosen a level.</summary>
    public bool disableAfterManualQualityChange = true;
    public bool forceBestQualityOnStart = true;
    public float minAcceptableFramerate = 20;

    /// <summary>How many slow intervals in a row are put up with.</summary>
    public int timeBeforeQualityDowngrade = 5;
}
