/*
 * Tours the four growing areas in one game: the first planting and harvest, each purchase, the
 * planted fields and the golden look. Visit frames an area in the same way for each state, so
 * pictures of different states can be compared. The order matters, since the locked and unplanted
 * views can't be had once areas are opened and planted.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class FieldShots : Topic
{
    private const float AreaZoom = 21;
    private const float CloseZoom = 20;

    /// <summary>
    /// Indexed by area, so it needs one entry for each area up to Site.AreaCount, in the same
    /// order.
    /// </summary>
    private static readonly string[] Names = ["farm", "ice", "aqua", "green-house"];

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        FirstMinute(game);
        // Area 0 is left out because FirstMinute has already shown it in use.
        for (var area = 1; area < Site.AreaCount; area++)
            Purchase(game, area);

        game.PlantPlots(20);
        LookAt(Site.Field(2).Center + new Vector3(0, 0, 7), CloseZoom);
        Watch(0.7f);
        Strip("diving", frames: 9, interval: 0.3f);
        Watch(5.6f);
        Strip("surfacing", frames: 9, interval: 0.5f);
        game.Wait(40);
        for (var area = 0; area < Site.AreaCount; area++)
        {
            // The amount grows with the area: 8 for area 0, 16 for area 1 and 32 for area 3.
            game.AreaStorage(area).Fill(8 * (area + 1));
            Visit(area, "planted");
        }

        Observer.OnGoldenBoosterStateUpdated(true);
        game.Wait(20);
        Visit(0, "golden");
        // Switched off again so the closing view of the whole site isn't golden.
        Observer.OnGoldenBoosterStateUpdated(false);
        LookAt(new Vector3(0, 0, -64), Site.MaxZoom);
        Watch(1);
        Shoot("all");
    }

    private static void TapTheGround(GameDriver game)
    {
        game.TapAt((game.ScreenSize / 2) + new Vector2(110, 60));
        game.TapAt((game.ScreenSize / 2) + new Vector2(110, 60));
    }

    private void FirstMinute(GameDriver game)
    {
        Watch(4);
        Shoot("first-minute");
        LookAt(Site.Field(0).Center + new Vector3(-5, 0, 7), CloseZoom);
        game.PlantPlots(1);
        Strip("planting", frames: 9, interval: 0.28f);
        // These pauses are tuned to one plant's growth, so they depend on the planting just before
        // them.
        Watch(6.3f);
        Strip("harvest", frames: 9, interval: 0.22f);
        Watch(2.6f);
        Strip("throw", frames: 6, interval: 0.2f);
        TapTheGround(game);
        Strip("tap", frames: 3, interval: 0.12f);
    }

    private void Purchase(GameDriver game, int area)
    {
        Visit(area, "locked");
        game.OpenAreas(area);
        Watch(0.4f);
        Shoot($"{Names[area]}-bought");
        Visit(area, "unplanted");
    }

    private void Visit(int area, string state)
    {
        LookAt(Site.Field(area).Center + new Vector3(0, 0, 1), AreaZoom);
        Watch(2.5f);
        Shoot($"{Names[area]}-{state}");
    }
}
