/*
 * Draws the eye to a target object when it is enabled, provided that one of the active missions
 * has its type. After a short delay PopUp swells and settles the target twice, which takes about
 * half a second.
 */
namespace GameMission;

/// <summary>When it appears, pulses an object that one of the active missions concerns.</summary>
public sealed class MissionGuidePopUp : Component
{
    private const int Pulses = 2;
    private const float Delay = 0.25f;
    private const float SwollenScale = 1.05f;
    private const float SwellTime = 0.15f;
    private const float SettleTime = 0.1f;

    public required SceneObject target;
    public required MissionType missionType;

    private byte _count;

    private MissionManager _missionManager => field ??= Stage.Require<MissionManager>();

    protected override void OnEnable()
    {
        target.KillTweens();
        _count = 0;
        // A list with fewer missions yields null for the empty places, which match no type.
        if (Enumerable.Range(0, MissionManager.ActiveCount).Any(i => _missionManager.GetActiveMission(i)?.missionType == missionType))
            CallAfter(Delay, () => _ = PopUp());
    }

    private async Routine PopUp()
    {
        while (_count < Pulses)
        {
            await target.ScaleTo(SwollenScale, SwellTime).With(Ease.Flash);
            _count++;
            await target.ScaleTo(1, SettleTime).With(Ease.Flash);
        }
    }
}
