/*
 * Turns a well-formed file into a lazy series of damaged ones. For records, Variants walks the
 * object graph by reflection: Extremes gives the replacements for a value, Parts gives its pieces
 * with a setter for each, and Variants calls itself on every piece. The graph is changed in place
 * and the same root object comes back for many variants, so each must be serialised before the
 * next is asked for. For preferences the keys stay and all of them get the same value.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BeanToCup.Playtest;

/// <summary>Well-formed files that hold what no game would have written.</summary>
internal static class ValueDamage
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The writer refuses numbers that are not finite, so this one is written and then replaced.</summary>
    private const double StandIn = 123.456;

    /// <summary>One field at a time. Of an array or a list, the first item stands for all.</summary>
    public static IEnumerable<Damage> ToRecord<T>(byte[] whole)
        where T : class
    {
        foreach (var (name, record) in Variants(RecordReader.Read<T>(whole), ""))
        {
            // The root's own extreme is null, which leaves no object to write, so a Money record
            // takes its place.
            var bytes = RecordWriter.Write(record ?? new Money());
            // Searches the output for the eight bytes of StandIn. A match is overwritten with NaN,
            // which has the same length, so the rest of the file keeps its layout.
            var at = bytes.AsSpan().IndexOf(BitConverter.GetBytes(StandIn));
            if (at >= 0)
                BitConverter.TryWriteBytes(bytes.AsSpan(at), double.NaN);
            yield return new Damage(at >= 0 ? $"{name}, not finite" : name, bytes, MayBeRead: at < 0);
        }
    }

    /// <summary>Every value at once.</summary>
    public static IEnumerable<Damage> ToPreferences(byte[] whole)
    {
        JsonNode[] values = [0, -1, int.MaxValue, -1e30, "", "9999-12-31T23:59:59.9999999+00:00", "0001-01-01T00:00:00.0000000+00:00"];
        foreach (var value in values)
        {
            var keys = JsonSerializer.Deserialize<Dictionary<string, JsonNode>>(whole)?.Keys.ToList() ?? [];
            var bytes = JsonSerializer.SerializeToUtf8Bytes(keys.ToDictionary(key => key, _ => value));
            yield return new Damage($"everything = {value.ToJsonString()}", bytes, MayBeRead: true);
        }
    }

    /// <summary>Changes objects in place, and puts each part back before going on to the next.</summary>
    private static IEnumerable<(string Name, object? Value)> Variants(object? value, string path)
    {
        foreach (var extreme in Extremes(value))
            yield return ($"{path} = {extreme ?? "null"}", extreme);

        foreach (var (name, part, set) in Parts(value))
        {
            // Reflection hands out a struct as a boxed copy, so a change inside it reaches the
            // parent only through set. That is why set runs for every variant, and once more with
            // the restored part.
            foreach (var variant in Variants(part, path + name))
            {
                set(variant.Value);
                yield return (variant.Name, value);
            }

            set(part);
        }
    }

    /// <summary>
    /// An array of 3 items gives null and the lengths 0, 1 and 6. A struct that is neither listed
    /// nor an enum has no extremes of its own; only its fields vary.
    /// </summary>
    private static object?[] Extremes(object? value) => value switch
    {
        null => [],
        bool flag => [!flag],
        byte => [byte.MinValue, byte.MaxValue],
        int => [0, -1, int.MaxValue],
        float => [0f, -1f, 1e-30f, float.MaxValue],
        double => [0d, -1d, 1e300, StandIn],
        Enum => [Enum.ToObject(value.GetType(), -1), Enum.ToObject(value.GetType(), 1), Enum.ToObject(value.GetType(), 100)],
        string => [null, "", "-1"],
        Array array => [null, .. new[] { 0, 1, 2 * array.Length }.Select(length => Resized(array, length))],
        ValueType => [],
        _ => [null],
    };

    private static Array Resized(Array array, int length)
    {
        var resized = Array.CreateInstanceFromArrayType(array.GetType(), length);
        // Longer results repeat the items in order: 3 items stretched to 6 are taken from 0, 1, 2,
        // 0, 1, 2.
        for (var i = 0; i < length; i++)
            resized.SetValue(array.GetValue(i % array.Length), i);
        return resized;
    }

    private static IEnumerable<(string Name, object? Value, Action<object?> Set)> Parts(object? whole)
    {
        if (whole is IList { Count: > 0 } list)
            yield return ("[0]", list[0], item => list[0] = item);
        if (whole is null or IEnumerable or Enum || whole.GetType().IsPrimitive)
            yield break;

        // A type's query leaves out the private fields of its base types, so the chain is climbed;
        // DeclaredOnly keeps inherited fields from turning up twice.
        for (var type = whole.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return ($".{field.Name}", field.GetValue(whole), part => field.SetValue(whole, part));
        }
    }
}
