namespace UI;

/// <summary>Lets a scene change the count of one red-dot item.</summary>
public sealed class NotifyTriggerComponent : Component
{
    public required ERedPointItem itemType;

    public void _AddOne() => _Add(1);

    public void _SubtractOne() => _Add(-1);

    public void _Add(int count) => RedPointNotify.AddMark(itemType, count);

    public void _Reset() => RedPointNotify.ClearMark(itemType);
}
