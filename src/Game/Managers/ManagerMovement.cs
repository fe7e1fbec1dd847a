namespace ManagerSystem.Scripts;

/// <summary>A manager at work: strolls up and down the area with a rest at each point, and opens their details when tapped.</summary>
public sealed class ManagerMovement : Component
{
    /// <summary>The first-run flag of the camera's visit to the first manager ever.</summary>
    public const string FocusFlag = "ManagerFocused";

    private const float ArrivalDistance = 0.1f;
    private const float TurnTime = 0.1f;

    public required ManagerRank managerRank;
    public required int id;
    public float moveSpeed = 5;
    public float waitTime = 10;
    public Vector3 lookAtAngle = new(0, 180, 0);

    private readonly List<Vector3> _path = [];
    private ManagerState _managerState;
    private float _time;
    private int _pathIndex;

    /// <summary>On the way back.</summary>
    private bool _toggle;

    public int ID { get => id; set => id = value; }

    private Animator Animator => field ??= Owner.Require<Animator>();

    public void AssignPoints(Vector3 startPosition, Vector3 endPosition)
    {
        FindWayPoints(startPosition, endPosition);
        Owner.Position = _path[0];
        SetActive(true);
    }

    public void FindWayPoints(Vector3 startPosition, Vector3 endPosition)
    {
        _path.Clear();
        _path.AddRange(startPosition, (startPosition + endPosition) / 2, endPosition);
    }

    public void SetParent(SceneObject parent) => Owner.SetParent(parent, keepWorldPlace: true);

    protected override void OnCreate()
    {
        // The first rest varies, so that the managers do not set off as one.
        _time = waitTime + Stage.Random.Next(-2, 2);
        if (PrefsUtility.TakeFirstRun(FocusFlag))
            Introduce();
    }

    protected override void OnAfterFrame()
    {
        if (_managerState == ManagerState.Move)
            Walk();
        else
            Rest();
    }

    protected override void OnTap()
    {
        ManagerController.selectedProductionManager = ManagerController.customManagerData.GetProductionManager(managerRank, id);
        UiManager.Instance.Show<ManagerDetailsView>(canAddMore: false);
    }

    private void Introduce()
    {
        CustomCameraController.Instance.FocusOnObject(Owner);
        TutorialManager.Instance.ShowTutorial<ManagerIntroTutorial>();
    }

    private void Walk()
    {
        Owner.MoveTowards(_path[_pathIndex], moveSpeed * DeltaTime);
        if (Owner.DistanceTo(_path[_pathIndex]) > ArrivalDistance)
            return;

        _managerState = ManagerState.Stay;
        ChooseNextPoint();
        Animator.Play("Idle");
        Owner.RotateTo(lookAtAngle, TurnTime);
    }

    // Turning round takes a step of its own, so the rest at either end is twice as long.
    private void ChooseNextPoint()
    {
        var next = _pathIndex + (_toggle ? -1 : 1);
        if (next >= 0 && next < _path.Count)
            _pathIndex = next;
        else
            _toggle = !_toggle;
    }

    private void Rest()
    {
        _time -= DeltaTime;
        if (_time > 0)
            return;

        _managerState = ManagerState.Move;
        _time = waitTime;
        Owner.TurnTowards(_path[_pathIndex], TurnTime).With(Ease.Linear);
        Animator.Play("Walk");
    }
}
