namespace BeanToCup.Content;

/// <summary>Hurries along the track and slows for the yard, raising dust as it goes.</summary>
internal sealed class SeedTruckDriver(PathFollower follower, ParticleEffect dust) : Component
{
    private const float BrakingDistance = 50;

    /// <summary>Over this last stretch it rolls to a stop, and over the same it pulls away.</summary>
    private const float CreepDistance = 4;
    private const float CreepShare = 0.3f;

    protected override void OnFrame()
    {
        var distance = Owner.DistanceTo(SeedTruck.Stop);
        var openRoad = Motion.Rise(distance, 0, BrakingDistance);
        var pace = float.Lerp(Balance.Boosters.SeedTruckYardSpeed, Balance.Boosters.SeedTruckSpeed, openRoad);
        follower.Speed = pace * float.Lerp(CreepShare, 1, Math.Min(1, distance / CreepDistance));
        if (follower.IsUnderWay)
            dust.Play();
        else
            dust.Stop();
    }
}
