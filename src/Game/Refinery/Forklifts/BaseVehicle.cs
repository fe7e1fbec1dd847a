namespace Vehicles;

/// <summary>A vehicle that works a round trip of waypoint paths.</summary>
public abstract class BaseVehicle : Component
{
    public required PathFollower spline;

    public virtual void SpeedUpgrade(float moveSpeed) => spline.Speed = moveSpeed;

    public abstract void StartMovement();

    public abstract void Pick();

    public abstract void Drop();

    public abstract void StopMovement();

    public abstract void Reverse();
}
