using System.Reflection;
using System.Runtime.Loader;
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class ModelsAheadTests
{
    /// <summary>In a copy of the game's assemblies whose statics are all unset, as in a program that has just started.</summary>
    [Fact]
    public async Task Every_model_builds_on_a_worker_that_has_no_game()
    {
        var fresh = new FreshGame();
        try
        {
            var build = fresh.LoadFromAssemblyPath(typeof(ModelsAhead).Assembly.Location).GetType(typeof(ModelsAhead).FullName!)!
                .GetMethod(nameof(ModelsAhead.Build))!;
            await (Task)build.Invoke(null, null)!;
        }
        finally
        {
            fresh.Unload();
        }
    }

    /// <summary>Between two threads such a circle deadlocks, and the runtime breaks it by letting one see an unset model.</summary>
    [Fact]
    public void No_initialiser_of_a_model_reaches_back_to_itself()
    {
        Dictionary<Type, HashSet<Type>> triggers = [];
        var holders = ModelsAhead.Holders.ToList();
        Assert.Contains(holders, type => type.Name == "Landscape");
        foreach (var holder in holders)
        {
            HashSet<Type> reached = [];
            Queue<Type> next = new([holder]);
            while (next.TryDequeue(out var type))
            {
                foreach (var triggered in triggers.TryGetValue(type, out var known) ? known : triggers[type] = Triggered(type))
                {
                    if (reached.Add(triggered))
                        next.Enqueue(triggered);
                }
            }

            Assert.False(reached.Contains(holder), $"{holder.Name} is reached again from its own initialiser.");
        }
    }

    /// <summary>
    /// The types whose initialisers the owner's sets off, through all that it calls of our own code. A static field does so on
    /// any type; a static method or a constructor only on a type with a static constructor of its own.
    /// </summary>
    private static HashSet<Type> Triggered(Type owner)
    {
        HashSet<Type> triggered = [];
        HashSet<MethodBase> seen = [];
        Queue<MethodBase> next = new([owner.TypeInitializer!]);
        while (next.TryDequeue(out var method))
        {
            if (!seen.Add(method))
                continue;

            foreach (var member in MethodBodies.Named(method))
            {
                if (member.DeclaringType is not { } type || !IsOurs(type))
                    continue;
                if (type != owner && SetsOff(member, type))
                    triggered.Add(type);
                if (member is MethodBase callee and not ConstructorInfo { IsStatic: true })
                    next.Enqueue(callee);
            }
        }

        return triggered;
    }

    private static bool SetsOff(MemberInfo member, Type type) => type.TypeInitializer is not null && (member is FieldInfo { IsStatic: true }
        || (member is MethodBase { IsStatic: true } or ConstructorInfo && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit)));

    private static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("BeanToCup.", StringComparison.Ordinal);

    /// <summary>Loads the game's own assemblies afresh, and shares the rest with the tests.</summary>
    private sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("BeanToCup.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;
    }
}
