namespace Core.Singleton;

/// <summary>The base of managers that exist once. The first to be created registers itself, and a later copy destroys its object.</summary>
public abstract class AbstractSingleton<T> : Component
    where T : AbstractSingleton<T>
{
    private static readonly PerLaunch<T?> instance = new();

    /// <summary>For callers that count on the manager. Its absence is logged as an error, and yields null.</summary>
    public static T Instance
    {
        get
        {
            var found = InstanceOrNull;
            if (found is null)
                Stage.Platform.Log.Error("No Instance Is Found");
            return found!;
        }
    }

    /// <summary>For callers that may run without the manager.</summary>
    public static T? InstanceOrNull => instance.Value is { Owner.IsDestroyed: false } alive ? alive : null;

    /// <summary>False in a copy, which should leave its own creation step at once.</summary>
    protected bool IsInstance => InstanceOrNull == this;

    protected override void OnCreate()
    {
        if (InstanceOrNull is null)
        {
            instance.Value = (T)this;
            return;
        }

        // A copy that never runs is never disabled either, so it cannot save its defaults over the real one's record.
        IsEnabled = false;
        Owner.Destroy();
    }
}
