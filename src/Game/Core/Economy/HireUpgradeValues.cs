/*
 * Gives the hire track its own record type, with the shared upgrade state unchanged.
 */
namespace Managers;

public sealed class HireUpgradeValues : BaseUpgradeValues;
