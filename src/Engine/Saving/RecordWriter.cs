using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace BeanToCup.Engine;

/// <summary>
/// Writes a record and everything it holds as one MS-NRBF object graph. An instance keeps its buffers from one record to the next,
/// so it serves one thread at a time.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its writer and stream are over memory, and hold nothing to release.")]
public sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = ClassPlan.LibraryId;

    private readonly MemoryStream stream = new();
    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ClassPlan, int> describedClasses = [];
    private readonly Queue<object> unwritten = new();
    private int lastId;

    public RecordWriter() => output = new BinaryWriter(stream);

    /// <inheritdoc cref="Serialize"/>
    public static byte[] Write(object record) => new RecordWriter().Serialize(record);

    /// <summary>
    /// Finds how the type and whatever it holds are written, so that the first save of one costs no more than later saves. It reads
    /// no record, so any thread may call it.
    /// </summary>
    public static void Prepare(Type type)
    {
        try
        {
            ClassPlan.Prepare(type, []);
        }
        catch (NotSupportedException)
        {
            // Writing such a record reports it.
        }
    }

    /// <summary>Writes a record of every shape once, so that the code of writing is ready before the first save.</summary>
    public static void Rehearse() => Write(Rehearsal.Sample());

    /// <exception cref="InvalidDataException">The record holds a number that is not finite, and could not be read back.</exception>
    public byte[] Serialize(object record)
    {
        stream.SetLength(0);
        objectIds.Clear();
        describedClasses.Clear();
        unwritten.Clear();
        lastId = LibraryId;
        WriteGraph(record);
        output.Flush();
        return stream.ToArray();
    }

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
                WriteClass(next, objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var plan = ClassPlan.Of(value);
        if (describedClasses.TryGetValue(plan, out var described))
        {
            Begin(SerializationRecordType.ClassWithId, id, described);
        }
        else
        {
            describedClasses[plan] = id;
            var record = plan.IsSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes;
            Begin(record, id);
            output.Write(plan.Description);
        }

        switch (plan.Shape)
        {
            case ClassPlan.Form.Fields:
                foreach (var field in plan.Fields)
                    WriteValue(field.GetValue(value));
                break;
            case ClassPlan.Form.Enum:
                output.Write((int)value);
                break;
            case ClassPlan.Form.List:
                var list = (IList)value;
                var items = Array.CreateInstance(plan.ItemType!, list.Count);
                list.CopyTo(items, 0);
                WriteValue(items);
                output.Write(list.Count);
                output.Write(0);
                break;
            case ClassPlan.Form.Map:
                var map = (Dictionary<int, int>)value;
                output.Write(0);
                WriteValue(ClassPlan.MapComparer.Instance);
                output.Write(map.Count);
                if (map.Count > 0)
                    WriteValue(map.ToArray());
                break;
        }
    }

    private void WriteArray(Array array, int id)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        var plan = ArrayPlan.Of(array.GetType());
        output.Write((byte)plan.Record);
        output.Write(id);
        if (plan.Record == SerializationRecordType.BinaryArray)
        {
            output.Write(singleDimension);
            output.Write(rank);
        }

        output.Write(array.Length);
        output.Write(plan.Detail);
        foreach (var item in array)
            WriteValue(item);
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
                WriteClass(value, -++lastId);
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

    /// <summary>A record that holds a value of every kind that the writer treats on its own.</summary>
    private sealed class Rehearsal
    {
        public bool flag;
        public byte small;
        public int whole;
        public long large;
        public float single;
        public double precise;
        public string text = "";
        public string? none;
        public string[] texts = [];
        public int[] numbers = [];
        public Rehearsal[] nested = [];
        public List<Rehearsal> listed = [];
        public Dictionary<int, int> map = [];
        public Dictionary<int, int> empty = [];
        public DayOfWeek day;

        public static Rehearsal Sample() => new()
        {
            flag = true,
            small = 1,
            whole = 1,
            large = 1,
            single = 1,
            precise = 1,
            none = null,
            texts = ["a", "b"],
            numbers = [1, 2],
            nested = [new()],
            listed = [new()],
            map = { [1] = 2 },
            day = DayOfWeek.Friday,
        };
    }
}
