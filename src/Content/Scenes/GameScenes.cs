namespace BeanToCup.Content;

/// <summary>The game as the window, the tests and the playtest tool all launch it.</summary>
public static class GameScenes
{
    /// <summary>The first is the one the game opens on.</summary>
    public static IReadOnlyList<Scene> All { get; } = [StartUpScenes.Loading, StartUpScenes.Singletons, GamePlayScene.Scene];

    public static Stage Launch(Platform platform, int seed) => new(platform, seed, All);
}
