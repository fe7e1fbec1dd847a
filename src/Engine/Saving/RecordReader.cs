/*
 * Turns the bytes of a file into one record of the type the caller asks for, or throws
 * InvalidDataException. Read decodes the whole graph first, then ReadValue walks it from the root,
 * choosing by the expected type how to build each value; objects, arrays, lists and maps call back
 * into it for what they hold. The walk shares one allowance, valuesLeft, and passes its depth
 * down. Nothing remembers objects already built, so two references to one object in the file
 * become two objects.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>
/// Reads an MS-NRBF file as outside input. The expected type decides what is built; names in the file are only compared with it.
/// Members that the file lacks keep their defaults, and members that the type lacks are ignored.
/// </summary>
public sealed class RecordReader
{
    public const int MaxFileSize = 1 << 20;

    /// <summary>
    /// Depths 0 to 15 are read. The limit also ends a file whose objects refer back to themselves.
    /// </summary>
    private const int MaxDepth = 16;

    // A few bytes can declare a huge run of nulls or refer to one large object many times, so the file's size alone is no bound.
    private int valuesLeft = 100_000;

    /// <summary>
    /// Private, so that each Read starts with a full allowance.
    /// </summary>
    private RecordReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are not a sound record of this type.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            Require(bytes.Length <= MaxFileSize, "the file is too large");
            var record = new RecordReader().ReadValue(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T), 0);
            // An empty array is refused only as the root; deeper down it is a valid value.
            Require(record is not Array { Length: 0 }, "it holds no records");
            return (T)record;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage with many kinds of exception.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    private static bool IsFinite(object value) =>
        value switch { float number => float.IsFinite(number), double number => double.IsFinite(number), _ => true };

    private static object ReadEnum(ClassRecord source, Type type)
    {
        var value = Enum.ToObject(type, source.GetInt32(ClassPlan.EnumValue));
        Require(Enum.IsDefined(type, value) || type.IsDefined(typeof(OpenEndedAttribute), false), $"{value} is no {type.Name}");
        return value;
    }

    /// <summary>
    /// Running the constructor gives members missing from the file their initial values. A type
    /// without a public parameterless one, as many structs are, starts zeroed instead.
    /// </summary>
    private static object CreateDefault(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is { } constructor ? constructor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);

    private object ReadValue(object? raw, Type type, int depth)
    {
        Require(depth < MaxDepth && --valuesLeft >= 0, "it holds too much");
        Require(raw is not null, $"a {type.Name} is missing");
        // Numbers, flags and strings arrive from the decoder as themselves, so an exact type match
        // needs no conversion: an int is not accepted for a long.
        if (raw.GetType() == type)
        {
            Require(IsFinite(raw), "a number is not finite");
            return raw;
        }

        if (type.GetElementType() is { } element)
            return ReadArray(raw, element, count: null, depth);

        if (raw is not ClassRecord source || !source.TypeNameMatches(type))
            throw new InvalidDataException($"it holds something else in place of a {type.Name}");

        if (type.IsEnum)
            return ReadEnum(source, type);
        if (type == typeof(Dictionary<int, int>))
            return ReadMap(source, depth);

        return RecordTypes.IsList(type) ? ReadList(source, type, depth) : ReadObject(source, type, depth);
    }

    private object ReadObject(ClassRecord source, Type type, int depth)
    {
        // Held as an object, so a struct stays in one box and SetValue changes that box, not a
        // copy.
        var record = CreateDefault(type);
        foreach (var (name, field, allowsNull) in RecordMember.Of(type))
        {
            var initial = field.GetValue(record);
            if (!source.HasMember(name))
            {
                Require(initial is not null || allowsNull, $"{name} is missing");
                continue;
            }

            var raw = source.GetRawValue(name);
            var value = raw is null && allowsNull ? null : ReadValue(raw, field.FieldType, depth + 1);
            // The default array sets a minimum length: with a default of 4, a file's 3 items are
            // refused and 5 are kept.
            if (value is Array read && initial is Array expected)
                Require(read.Length >= expected.Length, $"{name} is too short");
            field.SetValue(record, value);
        }

        // Checked once the fields are set; nested records have passed their own check by then.
        Require(record is not ICheckedRecord { IsSound: false }, $"a {type.Name} holds impossible values");
        return record;
    }

    private Array ReadArray(object? raw, Type element, int? count, int depth)
    {
        if (raw is not ArrayRecord { Rank: 1 } source)
            throw new InvalidDataException($"it holds something else in place of an array of {element.Name}");

        // Charged before GetArray allocates, and capped to avoid overflow: with 10 left, a
        // declared length of two billion subtracts 11 and fails at -1. Items are charged again as
        // they are read.
        valuesLeft -= Math.Min(source.Lengths[0], valuesLeft + 1);
        Require(valuesLeft >= 0, "an array is too long");
        var items = source is SZArrayRecord<SerializationRecord> records ? records.GetArray() : source.GetArray(element.MakeArrayType());
        // A list's items may include spare room, so its size decides: 4 items with size 3 give 3,
        // while size 5 or -1 is refused.
        var length = count ?? items.Length;
        Require(length >= 0 && length <= items.Length, "a list is longer than its items");

        var array = Array.CreateInstance(element, length);
        for (var i = 0; i < length; i++)
            array.SetValue(ReadValue(items.GetValue(i), element, depth + 1), i);
        return array;
    }

    private IList ReadList(ClassRecord source, Type type, int depth)
    {
        var list = (IList)CreateDefault(type);
        var count = source.GetInt32(ClassPlan.ListSize);
        foreach (var item in ReadArray(source.GetRawValue(ClassPlan.ListItems), type.GenericTypeArguments[0], count, depth))
            list.Add(item);
        return list;
    }

    // Other writers leave the pairs of an empty map out.
    private Dictionary<int, int> ReadMap(ClassRecord source, int depth) => source.HasMember(ClassPlan.MapPairs)
        ? new((KeyValuePair<int, int>[])ReadValue(source.GetRawValue(ClassPlan.MapPairs), typeof(KeyValuePair<int, int>[]), depth))
        : [];
}
