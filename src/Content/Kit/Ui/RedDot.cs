namespace BeanToCup.Content;

/// <summary>Counts as one waiting item for as long as its object is shown, which lights that item's dots wherever they are.</summary>
public sealed class RedDot(NotifyTriggerComponent trigger) : Component
{
    /// <summary>A hidden object for the rules to show while something waits.</summary>
    public static SceneObject Source(SceneObject parent, ERedPointItem item)
    {
        var source = parent.AddChild($"{item} waiting").Hidden();
        return source.Add(new RedDot(source.Add(new NotifyTriggerComponent { itemType = item }))).Owner;
    }

    /// <summary>A dot for the top right corner of whatever holds it.</summary>
    public static Rect For(ERedPointItem item)
    {
        var count = Ui.Label("!", 38);
        var badge = Ui.Badge(count);
        return Ui.Area().Stretched().Holding(badge)
            .With(new RedpointNode { Subscribe = [item], RedpointGroup = badge.Owner, CountText = count });
    }

    protected override void OnEnable() => trigger._AddOne();

    protected override void OnDisable() => trigger._SubtractOne();
}
