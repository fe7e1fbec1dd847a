using System.Collections.Concurrent;
using System.Reflection;

namespace BeanToCup.Engine;

/// <summary>
/// How a class is written: its name, where its members' values come from, and the bytes that describe it. Collections take the
/// shapes that the format fixes. All of it follows from the type alone, so it is found once for each type and kept.
/// </summary>
internal sealed class ClassPlan
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapPairs = "KeyValuePairs";

    public const int LibraryId = 2;

    private static readonly ConcurrentDictionary<(Type Type, bool HasPairs), ClassPlan> Known = new();

    private ClassPlan(string name, bool isSystem, Form form, FieldInfo[] fields, Type? itemType, (string Name, Type Type)[] members)
    {
        (Name, IsSystem, Shape, Fields, ItemType) = (name, isSystem, form, fields, itemType);
        Description = Describe(members);
    }

    public enum Form
    {
        Fields,
        Enum,
        List,
        Map,
        Comparer,
    }

    public string Name { get; }

    public bool IsSystem { get; }

    public Form Shape { get; }

    /// <summary>The fields that are saved, in the format's order, for a plan of that form.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>The element type of a list.</summary>
    public Type? ItemType { get; }

    /// <summary>Everything that follows the record's type and id where the class is first described.</summary>
    public byte[] Description { get; }

    /// <summary>A map with pairs and one without are one class of two layouts, and so two plans.</summary>
    public static ClassPlan Of(object value) => Known.GetOrAdd((value.GetType(), value is Dictionary<int, int> { Count: > 0 }), Find);

    /// <summary>Finds the plans of a type and of every type that its saved fields declare, ahead of the first write.</summary>
    public static void Prepare(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type) || type.IsPrimitive || type == typeof(string) || type.IsInterface || type.IsAbstract || type.IsPointer)
            return;

        if (type.GetElementType() is { } element)
        {
            ArrayPlan.Of(type);
            Prepare(element, seen);
            return;
        }

        Known.GetOrAdd((type, false), Find);
        if (type == typeof(Dictionary<int, int>))
        {
            Known.GetOrAdd((type, true), Find);
            Prepare(typeof(KeyValuePair<int, int>[]), seen);
        }
        else if (RecordTypes.IsList(type))
        {
            Prepare(type.GenericTypeArguments[0].MakeArrayType(), seen);
        }
        else if (!type.IsEnum)
        {
            foreach (var member in RecordMember.Of(type))
                Prepare(member.Field.FieldType, seen);
        }
    }

    private static ClassPlan Find((Type Type, bool HasPairs) key)
    {
        var (type, hasPairs) = key;
        if (type == typeof(MapComparer))
        {
            var comparer = RecordTypes.GenericName("System.Collections.Generic.GenericEqualityComparer`1", typeof(int));
            return new(comparer, isSystem: true, Form.Comparer, [], null, []);
        }

        var (name, isSystem) = (RecordTypes.NameOf(type), RecordTypes.IsSystem(type));
        if (type.IsEnum)
            return new(name, isSystem, Form.Enum, [], null, [(EnumValue, typeof(int))]);

        // As the framework does, an empty map has no table to size and no pairs to list.
        if (typeof(Dictionary<int, int>).IsAssignableFrom(type))
        {
            (string, Type)[] members = [("Version", typeof(int)), ("Comparer", typeof(IEqualityComparer<int>)), ("HashSize", typeof(int))];
            return new(name, isSystem, Form.Map, [], null, hasPairs ? [.. members, (MapPairs, typeof(KeyValuePair<int, int>[]))] : members);
        }

        if (RecordTypes.IsList(type))
        {
            var item = type.GenericTypeArguments[0];
            return new(name, isSystem, Form.List, [], item, [(ListItems, item.MakeArrayType()), (ListSize, typeof(int)), ("_version", typeof(int))]);
        }

        var saved = RecordMember.Of(type);
        return new(name, isSystem, Form.Fields, [.. saved.Select(member => member.Field)], null,
            [.. saved.Select(member => (member.Name, member.Field.FieldType))]);
    }

    private byte[] Describe((string Name, Type Type)[] members)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        output.Write(Name);
        output.Write(members.Length);
        foreach (var (name, _) in members)
            output.Write(name);
        foreach (var (_, type) in members)
            output.Write((byte)KindOf(type));
        foreach (var (_, type) in members)
            WriteTypeDetail(output, type);
        if (!IsSystem)
            output.Write(LibraryId);
        return stream.ToArray();
    }

    public static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => RecordTypes.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    public static void WriteTypeDetail(BinaryWriter output, Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(RecordTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(RecordTypes.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    public enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>Stands for the comparer that a map names, which holds nothing.</summary>
    public sealed class MapComparer
    {
        public static readonly MapComparer Instance = new();

        private MapComparer()
        {
        }
    }
}
