/*
 * Each frame compares the object's position and rotation with those of the frame before, turns the
 * difference into an amplitude and hands that to the material.
 */
namespace UI;

/// <summary>Makes a liquid slosh: its object's motion builds up the material's amplitude, and rest lets it die down.</summary>
public sealed class MotionDetect : Component
{
    private const float TurnWeight = 0.25f;

    public Material? targetMat;
    public float sensitivity = 1;
    public float decayRate = 0.2f;
    public float maxAmplitude = 10;

    private Vector3 lastPos;
    private Quaternion lastRot;
    private float amp;

    protected override void OnFirstFrame()
    {
        lastPos = Owner.Position;
        lastRot = Owner.Rotation;
        amp = 0;
    }

    protected override void OnFrame()
    {
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        var turn = Vector3.Sum(Vector3.Abs((lastRot - rotation).AsVector4().AsVector3()));
        var movementDelta = Vector3.Distance(lastPos, position) + (TurnWeight * turn);
        // The drain is the square of decayRate: 0.2 gives 0.04, so with a sensitivity of 1 a
        // frame's movement below 0.04 lets the amplitude fall.
        amp = Math.Clamp(amp + (((sensitivity * movementDelta) - (decayRate * decayRate)) * DeltaTime), 0, maxAmplitude);
        targetMat?.SetFloat(Material.AmplitudeProperty, amp);
        (lastPos, lastRot) = (position, rotation);
    }
}
