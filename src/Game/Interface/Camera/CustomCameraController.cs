namespace Utilities;

/// <summary>Takes the camera from the player to show something, and gives it back.</summary>
public sealed class CustomCameraController(TouchCameraRig rig, TouchCameraInput input, SmoothFollow follower)
    : AbstractSingleton<CustomCameraController>
{
    private const float MoveTime = 0.3f;
    private const float ZoomTime = 0.25f;

    private static readonly PerLaunch<bool> CameraMoving = new();

    /// <summary>The player is dragging or pinching.</summary>
    public static bool isCameraMoving => CameraMoving.Value;

    /// <summary>The player has the camera.</summary>
    public bool IsInputOn => input.IsEnabled;

    public bool IsFollowing => follower.IsEnabled;

    public static bool IsPointerOverUi() => Stage.Input.IsOverInterface;

    public void EnableDisableCameraInput(bool value)
    {
        rig.IsEnabled = value;
        input.IsEnabled = value;
    }

    /// <summary>Follows an object until <see cref="BackToNormal"/>.</summary>
    public void FocusOnObject(SceneObject position)
    {
        follower.target = position;
        FollowTheForklift();
    }

    /// <summary>Moves to a point and zooms out, then gives the camera back.</summary>
    public void FocusOnObject(Vector3 target)
    {
        EnableDisableCameraInput(false);
        Owner.MoveTo(target, MoveTime).With(Ease.Linear).Then(() => EnableDisableCameraInput(true));
        ZoomTo(rig.camZoomMax);
    }

    public void BackToNormal() => ZoomTo(rig.camZoomMax).Then(() =>
    {
        follower.IsEnabled = false;
        EnableDisableCameraInput(true);
    });

    /// <summary>Follows the last object that was focused, or else the scene's own target.</summary>
    public void FollowTheForklift()
    {
        EnableDisableCameraInput(false);
        follower.IsEnabled = true;
    }

    public void CameraMinZoom(int minZoom) => ZoomTo(minZoom);

    protected override void OnCreate()
    {
        base.OnCreate();
        rig.IsVetoed = IsPointerOverUi;
        input.IsVetoed = static () => IsPointerOverUi() || TutorialManager.isShowingTutorial;
        input.MovingChanged.Add(static isMoving => CameraMoving.Value = isMoving);
    }

    private Tween ZoomTo(float zoom) =>
        Tween.Value(rig, rig.CamZoom, zoom, ZoomTime, static (target, value) => target.CamZoom = value).With(Ease.Linear);
}
