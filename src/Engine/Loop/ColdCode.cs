using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>
/// Compiles ahead, on a worker thread, code that runs seldom but all at once, as a save moment does. The first run of such code would
/// otherwise wait on the frame loop for every method it calls to be compiled: milliseconds, in the middle of play.
/// </summary>
public static class ColdCode
{
    /// <summary>How many calls deep a root is followed. A save moment's own code lies within a few.</summary>
    private const int Depth = 6;

    private const int Failed = int.MaxValue;

    /// <summary>How deep each method has been followed.</summary>
    private static readonly ConcurrentDictionary<MethodBase, int> Followed = new();

    /// <summary>What our assemblies' names begin with.</summary>
    private static readonly string OurPrefix = typeof(ColdCode).Assembly.GetName().Name!.Split('.')[0] + ".";

    private static readonly Lock Gate = new();

    /// <summary>
    /// Ends when all that was handed on so far is compiled. One worker does it all, so that the start-up's other work has the rest.
    /// </summary>
    public static Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>Compiles the methods and what they call, as far as our own code goes.</summary>
    public static void Prepare(IEnumerable<MethodBase> roots)
    {
        lock (Gate)
        {
            Pending = Pending.ContinueWith(
                _ =>
                {
                    foreach (var root in roots)
                        Prepare(root, Depth);
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
    }

    private static void Prepare(MethodBase method, int depth)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;

        var before = Followed.GetValueOrDefault(method, -1);
        if (before >= depth)
            return;

        Followed[method] = depth;
        try
        {
            if (before < 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException
            or BadImageFormatException or MemberAccessException)
        {
            Followed[method] = Failed;
            return;
        }

        // The framework's own code comes compiled, all but what it is instantiated with.
        if (depth > 0 && (IsOurs(method) || IsInstantiated(method)))
        {
            // An initialiser is reached wherever its type is first touched, however deep that is.
            foreach (var callee in Callees(method))
                Prepare(callee, callee is ConstructorInfo { IsStatic: true } ? Depth : depth - 1);
        }
    }

    private static bool IsOurs(MethodBase method) =>
        method.Module.Assembly.GetName().Name?.StartsWith(OurPrefix, StringComparison.Ordinal) == true;

    private static bool IsInstantiated(MethodBase method) => method.IsGenericMethod || method.DeclaringType is { IsGenericType: true };

    private static RuntimeTypeHandle[]? Instantiation(MethodBase method)
    {
        var types = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : Type.EmptyTypes;
        if (method.IsGenericMethod)
            types = [.. types, .. method.GetGenericArguments()];
        return types.Length == 0 ? null : [.. types.Select(type => type.TypeHandle)];
    }

    /// <summary>
    /// Every method that the body names, whether called, constructed or made into a delegate, and the initialisers of the types it
    /// touches.
    /// </summary>
    private static List<MethodBase> Callees(MethodBase method)
    {
        List<MethodBase> callees = [];
        foreach (var member in MethodBodies.Named(method))
        {
            if (member is MethodBase callee)
                callees.Add(callee);

            // A type's initialiser runs at the first touch of its statics, which may be in the middle of play.
            if (member.DeclaringType?.TypeInitializer is { } initialiser)
                callees.Add(initialiser);
        }

        return callees;
    }
}
