/*
 * Turns the targets by rate times frame time while canMove is set; the rate is rebuilt from
 * moveSpeed on creation and in Play, so a later change to moveSpeed counts only from the next
 * Play.
 */
namespace Refinery.RefineryFactory;

/// <summary>Spins rollers about their x axis.</summary>
public sealed class RollerMover : Component
{
    public required SceneObject[] targets;
    public Vector3ANDSpace rotateDegreesPerSecond;
    public float moveSpeed = -100;
    public bool canMove;

    public void Play()
    {
        TakeUpSpeed();
        canMove = true;
    }

    public void Stop() => canMove = false;

    protected override void OnCreate() => TakeUpSpeed();

    protected override void OnFrame()
    {
        if (!canMove)
            return;

        var turn = Angles.FromEuler(rotateDegreesPerSecond.value * DeltaTime);
        foreach (var roller in targets)
        {
            // The order of the product picks the frame: a turn on the left acts about the world's
            // axes, on the right about the roller's own. Normalizing keeps rounding errors from
            // building up.
            if (rotateDegreesPerSecond.space == Vector3ANDSpace.Frame.World)
                roller.Rotation = Quaternion.Normalize(turn * roller.Rotation);
            else
                roller.LocalRotation = Quaternion.Normalize(roller.LocalRotation * turn);
        }
    }

    private void TakeUpSpeed() => rotateDegreesPerSecond.value = new Vector3(moveSpeed, 0, 0);
}
