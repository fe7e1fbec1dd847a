using System.Reflection;
using System.Runtime.CompilerServices;

namespace BeanToCup.Content;

/// <summary>
/// Builds the models on a worker while the window opens and the loading screen shows. A model is a mesh in a static field, built
/// by its type's initialiser, which would otherwise run on the frame loop in the middle of building the business: a third of a
/// second on a slow machine. Whichever thread comes to a model first builds it, and the runtime holds the other until it is done.
/// </summary>
public static class ModelsAhead
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Every type whose statics hold a model. Their initialisers need no game, and none reaches another that reaches it back, for a
    /// worker that entered such a circle at the far side would see a model that is not built yet.
    /// </summary>
    public static IEnumerable<Type> Holders => typeof(ModelsAhead).Assembly.GetTypes().Where(HoldsModel);

    /// <summary>Ends when all are built. A failure leaves the rest to the frame loop, which then meets the same failure itself.</summary>
    public static Task Build() => Task.Run(() =>
    {
        foreach (var type in Holders)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    });

    private static bool HoldsModel(Type type) =>
        type.TypeInitializer is not null && !type.ContainsGenericParameters
        && type.GetFields(Statics).Any(field => field.FieldType == typeof(Mesh) || field.FieldType == typeof(Mesh[]));
}
