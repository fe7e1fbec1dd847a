/*
 * Tells whether a reward carries a manager's cards or money.
 */
namespace ChestRewardSystem;

public enum ChestRewardType
{
    Manager,
    Cash,
}
