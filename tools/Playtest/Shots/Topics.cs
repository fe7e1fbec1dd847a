namespace BeanToCup.Playtest;

/// <summary>Every <see cref="Topic"/> in this assembly.</summary>
public static class Topics
{
    public static IEnumerable<string> Names => All.Select(topic => topic.Name);

    internal static IEnumerable<Topic> All => typeof(Topic).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Topic)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<Topic>()
        .OrderBy(topic => topic.Name, StringComparer.Ordinal);

    /// <summary>Plays a topic through without drawing, and throws whatever would make its pictures fail.</summary>
    public static void Rehearse(string name) =>
        All.Single(topic => topic.Name == name).Run(studio: null, new ShotOrder("", "", ShotOrder.BothShapes, Quality: null));
}
