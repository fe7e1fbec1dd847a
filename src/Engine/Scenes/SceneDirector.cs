namespace BeanToCup.Engine;

/// <summary>Keeps one scene on the stage, and changes it between frames.</summary>
public sealed class SceneDirector
{
    private readonly Stage stage;
    private readonly Dictionary<string, Scene> scenes;
    private SceneLoad? loading;

    internal SceneDirector(Stage stage, IEnumerable<Scene> scenes)
    {
        this.stage = stage;
        this.scenes = scenes.ToDictionary(scene => scene.Name);
        Root = stage.Root.AddChild("Empty");
    }

    /// <summary>The present scene's objects hang under it, and it bears the scene's name.</summary>
    public SceneObject Root { get; private set; }

    public bool IsLoading => loading is not null;

    public SceneLoad Load(string name) => loading = new SceneLoad(scenes[name]);

    internal void Advance()
    {
        if (loading is not { } load)
            return;

        if (load.Root is null)
        {
            // A scene that fails to build is not tried again in every frame.
            loading = null;
            load.Root = new SceneObject(load.Scene.Name);
            load.Scene.Build(load.Root);
            loading = load;
        }

        if (!load.AllowActivation)
            return;

        loading = null;
        Root.DestroyNow();
        Root = load.Root;
        stage.Lifecycle.Activate(load.Scene, Root, stage.Root);
    }
}
