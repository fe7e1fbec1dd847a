using System.Formats.Nrbf;

namespace BeanToCup.Engine;

/// <summary>Writes a record and everything it holds as one MS-NRBF object graph.</summary>
public sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string Name, int Members), int> describedClasses = [];
    private readonly Queue<object> unwritten = new();
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <exception cref="InvalidDataException">The record holds a number that is not finite, and could not be read back.</exception>
    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteGraph(record);
        return stream.ToArray();
    }

    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => RecordTypes.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private void WriteGraph(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(RecordTypes.Library);

        objectIds[root] = RootId;
        unwritten.Enqueue(root);
        while (unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, objectIds[next]);
            else
                WriteClass(ClassShape.Of(next), objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(ClassShape shape, int id)
    {
        // A map with pairs and one without are one class of two layouts.
        var layout = (shape.Name, shape.Members.Length);
        if (describedClasses.TryAdd(layout, id))
            Describe(shape, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[layout]);

        foreach (var member in shape.Members)
            WriteValue(member.Value);
    }

    private void Describe(ClassShape shape, int id)
    {
        if (shape.IsSystem)
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        else
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);

        output.Write(shape.Name);
        output.Write(shape.Members.Length);
        foreach (var member in shape.Members)
            output.Write(member.Name);
        foreach (var member in shape.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in shape.Members)
            WriteTypeDetail(member.Type);
        if (!shape.IsSystem)
            output.Write(LibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        var element = array.GetType().GetElementType() ?? typeof(object);
        switch (KindOf(element))
        {
            case MemberKind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                WriteTypeDetail(element);
                break;
            case MemberKind.String:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            case var kind:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(singleDimension);
                output.Write(rank);
                output.Write(array.Length);
                output.Write((byte)kind);
                WriteTypeDetail(element);
                break;
        }

        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(RecordTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(RecordTypes.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number when float.IsFinite(number): output.Write(number); break;
            case double number when double.IsFinite(number): output.Write(number); break;
            case float or double:
                throw new InvalidDataException("The record holds a number that is not finite.");
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case Enum or KeyValuePair<int, int>:
                // Nothing can refer to an inline value, which the format shows by a negative id.
                WriteClass(ClassShape.Of(value), -++lastId);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    private int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out var id))
            return id;

        unwritten.Enqueue(value);
        return objectIds[value] = ++lastId;
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }
}
