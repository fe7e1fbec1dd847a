/*
 * Selects a manager's record set, looks and the stat limits applied on reset.
 */
namespace ManagerSystem.Scripts;

public enum ManagerRank
{
    Common,
    Epic,
    Legendary,
}
