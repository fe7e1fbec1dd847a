/*
 * Photographs a small scene and reads its pixels to check that meshes and shadows follow what
 * happens to their objects. The constructor sets up a camera over paving, and most tests add a
 * tower that shows roof paint at one point and shades the paving at another. ColorAt takes a new
 * photograph for each point, so a change to the scene is seen by the next assertion. Others
 * compare whole pictures, or the triangles counted in the latest one.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;
using SkiaSharp;

namespace BeanToCup.Tests;

[Collection(nameof(OneWindowAtATime))]
public sealed class RendererTests : IDisposable
{
    private static readonly Mesh Tower = new MeshBuilder().Box(Vector3.Zero, new Vector3(4, 8, 4), Swatch.Paint).Build();
    private static readonly Vector3 TowerTop = new(0, 8, 0);
    /// <summary>
    /// This lies on the ground beside the tower, whose base is only 4 wide, so nothing but the
    /// shadow darkens it.
    /// </summary>
    private static readonly Vector3 InTowersShadow = new(5, 0, -2.5f);

    private readonly GameDriver game = new() { ScreenSize = new Vector2(320, 240) };
    private readonly Studio studio = new();
    private readonly Camera camera;

    public RendererTests()
    {
        game.Start([]);
        camera = game.Stage.Root.AddChild("Camera").Add(new Camera(Site.CameraPitch, Site.CameraYaw) { Size = 16 });
        game.Stage.Root.AddScenery("Ground", new MeshBuilder().Tile(Site.Ground, 0, Palette.Paving).Build());
    }

    [WindowFact]
    public void A_mesh_and_its_shadow_come_go_and_move_with_the_object_whether_static_or_not()
    {
        foreach (var isStatic in new[] { true, false })
        {
            var tower = AddTower(isStatic);
            AssertTowerShows(true);
            tower.SetActive(false);
            AssertTowerShows(false);
            tower.SetActive(true);
            AssertTowerShows(true);
            // Moves the tower while it is shown, far enough to take both its top and its shadow
            // off the two points.
            tower.Position = new Vector3(-15, 0, 0);
            AssertTowerShows(false);
            // Leaves bare ground for the round with the other kind of mesh.
            tower.SetActive(false);
        }
    }

    [WindowFact]
    public void A_mesh_is_redrawn_when_it_is_painted_its_parent_moves_or_another_takes_its_slot()
    {
        var other = AddTower(isStatic: false);
        var tower = AddTower(isStatic: false);
        var parent = game.Stage.Root.AddChild("Parent");
        parent.Adopt(tower);
        parent.Position = new Vector3(-15, 0, 0);
        // The tower has gone with its parent, so what shows here is the other one, still at the
        // origin.
        AssertTowerShows(true);
        // Hiding the mesh added first frees its slot. If the remaining one took the slot but kept
        // the old placing, a tower would still show at the origin.
        other.SetActive(false);
        AssertTowerShows(false);
        parent.Position = Vector3.Zero;
        AssertTowerShows(true);

        // Nothing moves here, so the paint alone must cause the redraw.
        tower.Require<MeshRenderer>().Paint = Palette.Grass;
        Assert.True(IsNear(ColorAt(TowerTop), Palette.Grass));
    }

    [WindowFact]
    public void What_stands_just_out_of_view_still_casts_its_shadow_and_what_is_far_away_is_not_drawn()
    {
        AddTower(isStatic: false);
        // Puts the middle of the view so far to the right that the shaded point is one unit inside
        // the left edge, with the tower beyond it.
        camera.Owner.Position = InTowersShadow + (camera.Right * (camera.HalfView.X - 1));
        Assert.True(IsShaded(ColorAt(InTowersShadow)));
        // The counters tell of the latest photograph, so this is read before another is taken.
        var withTower = studio.Counters.Triangles;

        camera.Owner.Position += camera.Right * 30;
        // Called only for the photograph, which renews the counters; the colour is not used.
        ColorAt(camera.Owner.Position);
        Assert.True(studio.Counters.Triangles < withTower);
    }

    /// <summary>As many as a new scene brings, which are split on several threads; one at a time, they are split on this one.</summary>
    [WindowFact]
    public void Scenery_that_comes_all_at_once_looks_as_it_does_when_it_comes_one_piece_at_a_time()
    {
        using var bare = studio.Photograph(game.Stage);
        var post = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.6f, 1.5f, 0.6f), Swatch.Paint).Build();
        // A grid of ten by ten, 2.5 apart, from (-12.5, 0, -12.5) for post 0 to (10, 0, 10) for
        // post 99.
        var posts = Enumerable.Range(0, 100).Select(i => game.Stage.Root.AddChild("Post", new Vector3((i % 10) - 5, 0, (i / 10) - 5) * 2.5f)
            .Add(new MeshRenderer(post) { IsStatic = true, Paint = i % 2 == 0 ? Palette.Roof : Palette.Grass }).Owner).ToList();
        using var together = studio.Photograph(game.Stage);

        posts.ForEach(each => each.SetActive(false));
        // A picture without the posts makes the renderer see them gone, so that each then comes
        // back as new, with a photograph of its own.
        studio.Photograph(game.Stage).Dispose();
        foreach (var each in posts)
        {
            each.SetActive(true);
            studio.Photograph(game.Stage).Dispose();
        }

        using var oneByOne = studio.Photograph(game.Stage);
        // Without this, posts that never showed would pass the comparison below.
        Assert.NotEqual(bare.Bytes, together.Bytes);
        Assert.Equal(together.Bytes, oneByOne.Bytes);
    }

    [WindowFact]
    public void Panning_moves_the_picture_and_changes_nothing_in_it()
    {
        const int pan = 37;
        AddTower(isStatic: true);
        using var before = studio.Photograph(game.Stage);

        // Divides by the pixels in a unit, so that the picture shifts by exactly 37 whole pixels.
        camera.Owner.Position += camera.Right * (pan / camera.PixelsPerUnit);
        using var after = studio.Photograph(game.Stage);

        // As the camera goes right the picture goes left, so what was at x is now at x - 37. The
        // first 37 columns have left the view and are not compared.
        var changed = Enumerable.Range(0, before.Height).Sum(
            y => Enumerable.Range(pan, before.Width - pan).Count(x => !IsNear(before.GetPixel(x, y), after.GetPixel(x - pan, y))));
        Assert.InRange(changed, 0, 10);
    }

    public void Dispose()
    {
        studio.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The differences of the three channels are added up, so a total of 15 still counts as the
    /// same colour.
    /// </summary>
    private static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 16;

    private static bool IsNear(SKColor seen, Color wanted) => IsNear(seen, (SKColor)new SKColorF(wanted.R, wanted.G, wanted.B));

    /// <summary>
    /// Only means something for a point on the paving: it compares red alone with that of paving
    /// darkened by 0.2.
    /// </summary>
    private static bool IsShaded(SKColor paving) => paving.Red < Palette.Paving.Darker(0.2f).R * byte.MaxValue;

    private SceneObject AddTower(bool isStatic) =>
        game.Stage.Root.AddChild("Tower").Add(new MeshRenderer(Tower) { IsStatic = isStatic, Paint = Palette.Roof }).Owner;

    private void AssertTowerShows(bool shows)
    {
        Assert.True(IsNear(ColorAt(TowerTop), shows ? Palette.Roof : Palette.Paving));
        Assert.Equal(shows, IsShaded(ColorAt(InTowersShadow)));
    }

    private SKColor ColorAt(Vector3 point)
    {
        using var picture = studio.Photograph(game.Stage);
        var pixel = camera.ToScreen(point);
        // Screen points count upwards and picture rows downwards: in a picture 240 high, y = 0 is
        // row 239.
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}
