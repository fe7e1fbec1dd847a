namespace BeanToCup.Content;

/// <summary>The whole business and its interface.</summary>
public static class GamePlayScene
{
    public const string Name = "GamePlay";

    public static Scene Scene { get; } = new(Name, Build)
    {
        CreationOrder =
        [
            typeof(Camera),
        ],
        FirstFrameOrder =
        [
        ],
    };

    private static void Build(SceneObject root)
    {
        CameraRig.Build(root);
    }
}
