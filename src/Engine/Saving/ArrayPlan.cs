using System.Collections.Concurrent;
using System.Formats.Nrbf;

namespace BeanToCup.Engine;

/// <summary>How an array of one type begins: its record and what it says of its elements.</summary>
internal sealed class ArrayPlan
{
    private static readonly ConcurrentDictionary<Type, ArrayPlan> Known = new();

    private ArrayPlan(Type arrayType)
    {
        var element = arrayType.GetElementType() ?? typeof(object);
        var kind = ClassPlan.KindOf(element);
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        if (kind is not ClassPlan.MemberKind.Primitive and not ClassPlan.MemberKind.String)
            output.Write((byte)kind);
        if (kind is not ClassPlan.MemberKind.String)
            ClassPlan.WriteTypeDetail(output, element);
        Detail = stream.ToArray();
        Record = kind switch
        {
            ClassPlan.MemberKind.Primitive => SerializationRecordType.ArraySinglePrimitive,
            ClassPlan.MemberKind.String => SerializationRecordType.ArraySingleString,
            _ => SerializationRecordType.BinaryArray,
        };
    }

    public SerializationRecordType Record { get; }

    /// <summary>What follows the length: the element's kind and type, as far as the record has them.</summary>
    public byte[] Detail { get; }

    public static ArrayPlan Of(Type arrayType) => Known.GetOrAdd(arrayType, static type => new(type));
}
