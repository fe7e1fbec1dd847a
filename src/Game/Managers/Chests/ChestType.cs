/*
 * The values index ChestBoxView.chestBoxes, so their order must match that array.
 */
namespace ChestRewardSystem;

public enum ChestType
{
    Common,
    Premium,
    Legendary,
}
