/*
 * Adds up the counts of its items, and redraws when it is enabled or when the signal names one of
 * them. It listens from creation to destruction, so it also follows changes while it is disabled.
 */
namespace UI;

/// <summary>A red dot that shows while any of its items waits, with their number when there are several.</summary>
public sealed class RedpointNode : Component
{
    public required List<ERedPointItem> Subscribe;
    public SceneObject? RedpointGroup;
    public Text? CountText;
    public Text? CountTextPro;

    public int TotalCount() => Subscribe.Sum(RedPointNotify.GetCount);

    public bool HasSubscribe(ERedPointItem item) => Subscribe.Contains(item);

    public void OnRedPointChange(ERedPointItem item)
    {
        if (HasSubscribe(item))
            RefreshUI();
    }

    public void RefreshUI()
    {
        var count = TotalCount();
        // A total of 1 gives "!" and 3 gives "3"; 0 gives "!" too, but then the group is hidden.
        var text = count > 1 ? $"{count}" : "!";
        CountText?.Value = text;
        CountTextPro?.Value = text;
        RedpointGroup?.SetActive(count > 0);
    }

    protected override void OnCreate() => RedPointNotify.OnRedPointChange.Add(OnRedPointChange);

    protected override void OnEnable() => RefreshUI();

    protected override void OnDestroy() => RedPointNotify.OnRedPointChange.Remove(OnRedPointChange);
}
