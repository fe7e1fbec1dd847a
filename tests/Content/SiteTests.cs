/*
 * Checks the layout of the site: that its lots stay apart, and that the camera cannot see past the
 * ground or the road ends. The second test puts a real game's camera on each corner of its bounds
 * at the widest zoom, for a wide and a tall screen.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class SiteTests
{
    private const float HalfATruck = 6;

    [Fact]
    public void No_two_lots_claim_the_same_ground() =>
        Assert.All(Site.Lots, lot => Assert.Single(Site.Lots, lot.Overlaps));

    [Theory]
    [InlineData(2520, 1080)]
    [InlineData(540, 960)]
    public void No_view_shows_the_edge_of_the_ground_or_the_ends_of_the_roads(int width, int height)
    {
        using var game = new GameDriver();
        game.Launch();
        game.ScreenSize = new Vector2(width, height);
        var (bounds, camera) = (Site.CameraBounds, game.Camera);
        var allowed = Site.Ground with { West = HalfATruck - Site.FarEnd, East = Site.FarEnd - HalfATruck };

        foreach (var corner in new[] { bounds.NorthWest, bounds.NorthEast, bounds.SouthWest, bounds.SouthEast })
        {
            (camera.Owner.Position, camera.Size) = (corner, Site.MaxZoom);
            Vector2[] pixels = [new(0, 0), new(width, 0), new(0, height), new(width, height)];
            Assert.All(pixels, pixel => Assert.True(allowed.Contains(camera.GroundUnder(pixel))));
        }
    }
}
