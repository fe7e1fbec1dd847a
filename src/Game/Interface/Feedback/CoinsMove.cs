/*
 * Animates one icon each time its object is enabled, so a flock can reuse it. OnEnable resets the
 * icon and starts the burst, the growth and the fade together; once grown, it waits briefly before
 * DelayActive lets OnFrame call Move. The icon deactivates itself on arrival.
 */
namespace UI;

/// <summary>One icon of a fly-in: it bursts from the middle, then homes in on its counter.</summary>
public sealed class CoinsMove : Component
{
    private const float ShortestScatter = 0.1f;
    private const float LongestScatter = 0.25f;
    private const float ScatterRadius = 350;
    private const float FadeTime = 2;
    private const float FullScale = 1.1f;
    private const float HomingDelay = 0.05f;
    private const float ArrivalDistance = 0.1f;

    public required SceneObject destination;
    public float moveSpeed = 1;

    private bool _isMove;

    public void ChangeSpeed(float speed) => moveSpeed = speed;

    public void DelayActive() => _isMove = true;

    public void Move()
    {
        if (Owner.DistanceTo(destination.Position) > ArrivalDistance)
            Owner.MoveTowards(destination.Position, moveSpeed * DeltaTime);
        else
            SetActive(false);
    }

    protected override void OnEnable()
    {
        var image = Owner.Require<Image>();
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalScale = Vector3.Zero;
        image.Alpha = 1;
        // A reused icon still has this set from its last flight, and would home in during the
        // burst.
        _isMove = false;
        var time = Stage.CosmeticRandom.Between(ShortestScatter, LongestScatter);
        Owner.MoveLocalTo(Stage.CosmeticRandom.InsideUnitSphere() * ScatterRadius, time);
        image.FadeTo(0, FadeTime).With(Ease.Linear);
        // Homing starts 0.15 to 0.3 seconds after enabling: the random scatter time plus the 0.05
        // delay.
        Owner.ScaleTo(FullScale, time).With(Ease.OutBounce).Then(this, static coin => CallAfter(HomingDelay, coin.DelayActive));
    }

    protected override void OnFrame()
    {
        if (_isMove)
            Move();
    }
}
