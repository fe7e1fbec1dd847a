using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>The states that scenarios start from.</summary>
public sealed class TestGame : GameDriver
{
    /// <summary>A fresh install, just past the loading screen.</summary>
    /// <param name="writesBehind">Whether the saves wait for the disk on a thread of their own, as the program's do.</param>
    public static TestGame Fresh(bool writesBehind = false)
    {
        var game = new TestGame { WritesBehind = writesBehind };
        game.Launch();
        return game;
    }

    /// <summary>A new business whose owner has been through the tutorial, so nothing guides or holds the camera.</summary>
    /// <inheritdoc cref="Fresh"/>
    public static TestGame AfterTutorial(bool writesBehind = false)
    {
        var game = new TestGame { WritesBehind = writesBehind };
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
