using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>The states that scenarios start from.</summary>
public sealed class TestGame : GameDriver
{
    /// <summary>A fresh install, just past the loading screen.</summary>
    public static TestGame Fresh()
    {
        var game = new TestGame();
        game.Launch();
        return game;
    }

    /// <summary>A new business whose owner has been through the tutorial, so nothing guides or holds the camera.</summary>
    public static TestGame AfterTutorial()
    {
        var game = new TestGame();
        game.LaunchAfterTutorial();
        return game;
    }

    /// <summary>The engine with no scene, for testing a piece on its own under <c>Stage.Root</c>.</summary>
    public static TestGame Empty()
    {
        var game = new TestGame();
        game.Start([]);
        return game;
    }
}
