/*
 * Steers ManagerMovement's walk-and-rest cycle; Move comes first, so it is the default.
 */
namespace ManagerSystem.Scripts;

public enum ManagerState
{
    Move,
    Stay,
}
