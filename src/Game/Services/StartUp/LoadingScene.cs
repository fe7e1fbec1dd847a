namespace Utilities;

/// <summary>Covers the start-up with its first child, and holds the next scene back until the remote settings are in.</summary>
public sealed class LoadingScene : AbstractSingleton<LoadingScene>
{
    public bool isDataLoaded;

    public bool IsShowing => _loadObject.IsActive;

    private SceneObject _loadObject => Owner.Children[0];

    public void ActiveMe() => _loadObject.SetActive(true);

    public void DisableMe() => _loadObject.SetActive(false);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        base.OnCreate();
    }

    protected override void OnFirstFrame() => _ = LoadNextScene();

    private async Routine LoadNextScene()
    {
        var load = Stage.Scenes.Load(SceneNames.Singletons);
        load.AllowActivation = false;
        await Until(() => isDataLoaded);
        load.AllowActivation = true;
    }
}
