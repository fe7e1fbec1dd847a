using System.Collections.Concurrent;
using System.Reflection;

namespace BeanToCup.Engine;

/// <summary>A saved field and the name it goes by in a file.</summary>
internal sealed record RecordMember(string Name, FieldInfo Field, bool AllowsNull)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordMember[]> Known = new();

    /// <summary>In the format's order: the type's own fields, those it inherits, then the private ones of its bases.</summary>
    public static RecordMember[] Of(Type type) => Known.GetOrAdd(type, Find);

    private static RecordMember[] Find(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var owner = type; owner is not null; owner = owner.BaseType)
            fields.AddRange(owner.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

        var nullability = new NullabilityInfoContext();
        var saved = fields.Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));
        return [.. saved.OrderBy(IsHidden).Select(field => new RecordMember(NameOf(field), field, AllowsNull(field)))];

        bool IsHidden(FieldInfo field) => field.IsPrivate && field.DeclaringType != type;
        string NameOf(FieldInfo field) => IsHidden(field) ? $"{field.DeclaringType?.Name}+{field.Name}" : field.Name;
        bool AllowsNull(FieldInfo field) => nullability.Create(field).ReadState == NullabilityState.Nullable;
    }
}
