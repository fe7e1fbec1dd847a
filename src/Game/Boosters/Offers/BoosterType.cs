/*
 * Tells an offer button which panel to open and what to clear away.
 */
namespace UI;

public enum BoosterType
{
    SuperBooster,
    GoldenBooster,
    SpeedBooster,
    ExtraSeedBooster,
}
