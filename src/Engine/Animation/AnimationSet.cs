namespace BeanToCup.Engine;

/// <summary>The states of one kind of model, shared by all of its copies. The first is the one it starts in.</summary>
public sealed class AnimationSet(params IReadOnlyList<Clip> clips)
{
    private readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, Clip> byTrigger = clips.Where(clip => clip.Trigger is not null).ToDictionary(clip => clip.Trigger!);

    public IReadOnlyList<Clip> Clips => clips;

    internal Clip Named(string state) => byName[state];

    internal Clip TriggeredBy(string trigger) => byTrigger[trigger];
}
