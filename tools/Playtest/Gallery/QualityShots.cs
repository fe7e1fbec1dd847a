/*
 * Gets two areas busy, then shoots the same view once for each quality level.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>A busy business at every quality level.</summary>
internal sealed class QualityShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.PlantPlots(5);
        game.OpenLanes(lastArea: 1);
        game.Brew(area: 0, cups: 200);
        game.Brew(area: 1, cups: 200);
        game.Wait(40);
        LookAt(Site.BeltJunction, zoom: 26);
        Watch(1);
        // No time is watched between levels, so the pictures differ by quality and not by the
        // scene's progress.
        for (var level = 0; level < Quality.Names.Count; level++)
        {
            Stage.Quality.Level = level;
            Shoot($"{level}");
        }
    }
}
