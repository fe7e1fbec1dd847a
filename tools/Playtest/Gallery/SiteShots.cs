/*
 * Launches a game whose saves put the tutorial behind it, then goes through a table of named
 * views, moving the camera to each and taking one still under its name.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The landscape of a new game, out to the corners that the camera can reach.</summary>
internal sealed class SiteShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();

        // The corner views are read from the camera's bounds, so they follow when those change;
        // the pond and farm are fixed points and do not.
        var bounds = Site.CameraBounds;
        (string Name, Vector3 Point, float Zoom)[] views =
        [
            ("start", Site.CameraStart, 30),
            ("pond", new(-56, 0, -24), Site.MinZoom),
            ("farm", new(-18, 0, -98), Site.MinZoom),
            ("north-west", bounds.NorthWest, Site.MaxZoom),
            ("north-east", bounds.NorthEast, Site.MaxZoom),
            ("south-west", bounds.SouthWest, Site.MaxZoom),
            ("south-east", bounds.SouthEast, Site.MaxZoom),
            ("whole", bounds.Center, 100),
        ];
        foreach (var (name, point, zoom) in views)
        {
            LookAt(point, zoom);
            Shoot(name);
        }
    }
}
