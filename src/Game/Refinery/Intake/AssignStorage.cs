namespace Refinery;

/// <summary>Switches the intake to another layout: its own piles and forklift routes, in place of what it clears away.</summary>
public sealed class AssignStorage : Component
{
    public required RefineryStorage refineryStorage;
    public required InputStorage[] inputStorage;
    public required ForkliftPath[] forkliftPath;
    public required Forklift[] forklifts;
    public required SceneObject[] target;
    public bool canDestroy;

    protected override void OnCreate()
    {
        foreach (var replaced in target)
        {
            if (canDestroy)
                replaced.Destroy();
            else
                replaced.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        refineryStorage.AssignStorage(inputStorage);
        for (var i = 0; i < forkliftPath.Length; i++)
            forklifts[i].UpdateForkliftPath(forkliftPath[i]);
    }
}
