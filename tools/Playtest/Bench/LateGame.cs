using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The business that is measured: everything bought, at top speed, and running long enough for every queue to fill.</summary>
internal static class LateGame
{
    private const float SettlingTime = 600;

    /// <summary>Where the most moves in one picture: the fields above, the refinery in the middle and the customers below.</summary>
    public static readonly Vector3 BusiestView = new(0, 0, -10);

    public static GameDriver Launch()
    {
        var game = new GameDriver { WritesBehind = true };
        game.LaunchAfterTutorial();
        game.BuyEverything();
        var tracks = game.Find<GameUpgradeHandler>();
        while (!tracks.IsSpeedMax)
            tracks.UpdateSpeedAfterRv();
        game.Wait(SettlingTime);
        return game;
    }

    /// <summary>The same, closed, for its data folder.</summary>
    public static GameDriver Saved()
    {
        var game = Launch();
        game.Quit();
        return game;
    }

    public static void ShowAll(GameDriver game)
    {
        UiManager.Instance.ClearAllUi();
        game.LookAt(BusiestView, Site.MaxZoom);
    }
}
