using System.Collections;

namespace BeanToCup.Engine;

/// <summary>An object as a file sees it: a class name and its members. Collections take the shapes that the format fixes.</summary>
internal sealed record ClassShape(string Name, bool IsSystem, ClassShape.Member[] Members)
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapPairs = "KeyValuePairs";

    private static readonly ClassShape IntComparer =
        new(RecordTypes.GenericName("System.Collections.Generic.GenericEqualityComparer`1", typeof(int)), IsSystem: true, []);

    public static ClassShape Of(object value) =>
        value as ClassShape ?? new(RecordTypes.NameOf(value.GetType()), RecordTypes.IsSystem(value.GetType()), MembersOf(value));

    private static Member[] MembersOf(object value) => value switch
    {
        Enum => [new(EnumValue, typeof(int), (int)value)],
        Dictionary<int, int> map => MembersOf(map),
        IList list when RecordTypes.IsList(list.GetType()) => MembersOf(list),
        _ => [.. RecordMember.Of(value.GetType()).Select(saved => saved.On(value))],
    };

    private static Member[] MembersOf(IList list)
    {
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return [new(ListItems, items.GetType(), items), new(ListSize, typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    // As the framework does, an empty map has no table to size and no pairs to list.
    private static Member[] MembersOf(Dictionary<int, int> map) =>
    [
        new("Version", typeof(int), 0),
        new("Comparer", typeof(IEqualityComparer<int>), IntComparer),
        new("HashSize", typeof(int), map.Count),
        .. map.Count > 0 ? [new Member(MapPairs, typeof(KeyValuePair<int, int>[]), map.ToArray())] : Array.Empty<Member>(),
    ];

    public readonly record struct Member(string Name, Type Type, object? Value);
}
