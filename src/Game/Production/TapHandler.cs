namespace TapEffect;

/// <summary>Quick taps on the world double the pace of production, from the second tap until shortly after the last.</summary>
public sealed class TapHandler : Component
{
    /// <summary>The longest gap within a series of taps, and how long the boost outlasts it.</summary>
    private const float BoostTime = 0.55f;
    private const float BoostFactor = 2;
    private const float Reach = 600;
    private const int VibrationMilliseconds = 2;

    public required Layers tapMask;
    public required ParticleEffect tapParticle;
    public required Sound tapSound;

    private int _countIndex;

    protected override void OnFrame()
    {
        var input = Stage.Input;
        if (!input.WasPressed || input.IsOverInterface || GameManager.gameData.isSpeedBoostEnable)
            return;

        _countIndex++;
        Postpone(SetCount);
        if (_countIndex > 1 && Stage.MainCamera?.RayThrough(input.Position).Cast(tapMask, Reach) is { } hit)
            Boost(hit.Point);
    }

    private static void Postpone(Action call)
    {
        CancelCall(call);
        CallAfter(BoostTime, call);
    }

    private void Boost(Vector3 point)
    {
        ShowParticleForDevice(point);
        Stage.Speaker.Play(tapSound);
        SoundManager.Instance.PlayVibration(VibrationMilliseconds, ImpactFeedback.Light);
        Observer.OnSpeedUpgradeOnTap(BoostFactor);
        Postpone(SetBoost);
    }

    private void ShowParticleForDevice(Vector3 point)
    {
        tapParticle.SetActive(true);
        tapParticle.Owner.Position = point;
        tapParticle.Play();
    }

    private void SetCount() => _countIndex = 0;

    private void SetBoost()
    {
        // A speed booster that has started meanwhile owns the factor now.
        if (!GameManager.gameData.isSpeedBoostEnable)
            Observer.OnSpeedUpgradeOnTap(1);
    }
}
