using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>What is done once for each new scene, behind the loading screen, so that play itself is smooth and small.</summary>
internal sealed class Housekeeping(Stage stage, Renderer renderer)
{
    private SceneObject? scene;
    private Task? preparing;

    public void AfterFrame()
    {
        if (stage.Scenes.IsLoading)
            return;

        if (stage.Scenes.Root != scene)
        {
            // First too, or the garbage of preparing would lie on top of the garbage of building.
            GiveMemoryBack();
            (scene, preparing) = (stage.Scenes.Root, renderer.PrepareAsync(stage));
        }

        if (preparing is not { IsCompleted: true })
            return;

        if (preparing.Exception is { } failure)
            stage.Platform.Log.Exception(failure);
        preparing = null;
        GiveMemoryBack();
    }

    /// <summary>Building a scene leaves much garbage and playing it next to none, so nothing else would.</summary>
    private static unsafe void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
