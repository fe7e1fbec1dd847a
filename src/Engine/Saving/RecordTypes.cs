/*
 * Builds the type names and type codes that records carry. NameOf and GenericName call each other,
 * so nested arrays and type arguments are named to any depth.
 */
namespace BeanToCup.Engine;

/// <summary>How types are named and coded in MS-NRBF.</summary>
internal static class RecordTypes
{
    public const string Library = "BeanToCup, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// True only for types in the core library itself; types from other framework assemblies count
    /// as not system.
    /// </summary>
    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The name with the libraries of its type arguments fixed, so that files do not change with the runtime.</summary>
    public static string NameOf(Type type)
    {
        if (type.GetElementType() is { } element)
            return NameOf(element) + "[]";

        return type.IsGenericType ? GenericName(type.GetGenericTypeDefinition().FullName, type.GenericTypeArguments) : $"{type.FullName}";
    }

    /// <summary>
    /// For List&lt;int&gt; the argument part is [[System.Int32, mscorlib, ...]]: the outer brackets
    /// hold the list, the inner ones each argument with its library.
    /// </summary>
    public static string GenericName(string? definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{NameOf(type)}, {(IsSystem(type) ? SystemLibrary : Library)}]"))}]";

    /// <summary>
    /// An enum has the type code of its underlying type, so an int-based one gives 8 here.
    /// </summary>
    public static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
    };
}
