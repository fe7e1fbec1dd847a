namespace Utilities;

/// <summary>The three scenes, in the order in which a launch passes through them.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Singletons = "SingeltonScene";
    public const string GamePlay = "GamePlay";
}
