/*
 * Draws widgets and reads the pictures back, so that clipping, wrapping and tags are judged by the
 * pixels they light. The constructor starts one game with an on-screen canvas, which LitPoints
 * shares: it puts a widget there, photographs the stage, hides the widget again and returns the
 * bright pixels in canvas units. The garbage test goes another way and draws a played game of its
 * own straight through a Renderer. The tests take turns, as their collection shares one SDL video.
 */
using BeanToCup.Content;
using BeanToCup.Desktop;
using BeanToCup.Playtest;
using static BeanToCup.Content.Ui;

namespace BeanToCup.Tests;

[Collection(nameof(OneWindowAtATime))]
public sealed class InterfaceRendererTests : IDisposable
{
    private static readonly Plate White = new(Color.White, 20);

    private readonly GameDriver game = new() { ScreenSize = new Vector2(270, 480) };
    private readonly SceneObject canvas;

    public InterfaceRendererTests()
    {
        game.Start([]);
        canvas = Canvas.OnScreen(game.Stage.Root.AddChild("Canvas"), 0).Owner;
    }

    [WindowFact]
    public void Fills_and_scrolling_lists_show_only_their_share()
    {
        using var studio = new Studio();
        // A quarter dial lights only the upper right, from 0 to 200 on both axes. Three quarters
        // already reach all four sides, so there only the lit share of 0.75 tells it from a full
        // one.
        var (quarter, most) = (Dial(White, 400), Dial(White, 400));
        (quarter.Fill, most.Fill) = (0.25f, 0.75f);
        (Component Widget, Box2 Lit, float Share)[] cases =
        [
            (BarFill(Color.White, 0.25f).Sized(800, 40), new(new(-400, -20), new(-200, 20)), 1),
            (quarter, new(Vector2.Zero, new(200)), 1),
            (most, new(new(-200), new(200)), 0.75f),
            (Scrolling(Picture(White, 400, 1200), 400), new(new(-200), new(200)), 1),
        ];
        foreach (var (widget, expected, share) in cases)
        {
            var lit = LitPoints(studio, widget);
            // Vector2.Min works on each axis apart, so the aggregate is the lower left corner of
            // the lit box, even if no lit pixel lies there.
            Assert.InRange(Vector2.Distance(lit.Aggregate(Vector2.Min), expected.Min), 0, 10);
            Assert.InRange(Vector2.Distance(lit.Aggregate(Vector2.Max), expected.Max), 0, 10);
            // The count is in pixels. Dividing by the square of the screen scale gives canvas
            // area, which is then set against the area of the expected box.
            Assert.Equal(share, lit.Count / MathF.Pow(Canvas.ScreenScale, 2) / (expected.Size.X * expected.Size.Y), 0.1f);
        }
    }

    [WindowFact]
    public void Writing_stays_inside_its_area_and_its_tags_take_no_room()
    {
        using var studio = new Studio();
        const string words = "Far too many words for so small a place, one of them Unbreakablylong";
        foreach (var text in new[] { Label(words, 90, 600), Paragraph(words, lines: 2, width: 600, size: 90).Tinted(Color.White) })
        {
            var lit = LitPoints(studio, text);
            Assert.All(lit, point => Assert.True(Box2.Around(Vector2.Zero, text.Size()).Contains(point)));
            // Text that had shrunk to almost nothing would pass the check above. The area reaches
            // 300 to the right of its centre, so light past 200 shows that the width is used.
            Assert.True(lit.Max(point => point.X) > 200);
        }

        // Equal points mean that the tag moved nothing, and that a lone "<" is still drawn as
        // text.
        Assert.Equal(LitPoints(studio, Label("1 <2", 90)), LitPoints(studio, Label("<color=#FFFFFFFF>1</color> <2", 90)));
    }

    [WindowFact]
    public void An_address_too_long_for_a_line_breaks_after_a_slash_rather_than_shrinking()
    {
        using var studio = new Studio();
        var address = Paragraph("Its address: https://example.org/a/rather/long/way/to/the/page.html", lines: 3, width: 500, size: 50);

        var lit = LitPoints(studio, address.Tinted(Color.White));

        // One line of size 50 cannot light a height of 100, so a shrunken address fails here. The
        // upper bound, 187.5, leaves room for three lines.
        Assert.InRange(lit.Max(point => point.Y) - lit.Min(point => point.Y), 2 * 50, 3 * 50 * 1.25f);
    }

    [WindowFact]
    public void An_atlas_that_fills_up_in_the_middle_of_a_frame_loses_nothing()
    {
        using var studio = new Studio();
        var alone = LitPoints(studio, Label("Still here", 120).At(0, 700));
        // The plates all differ in their second value, so none can reuse another's picture. They
        // are black and end at 500 above the centre, so they neither light a pixel nor cover the
        // label at 700.
        var crowd = Enumerable.Range(0, 150).Select(i => Picture(new Plate(Color.Black, Theme.Round + i), 1000));

        Assert.Equal(alone, LitPoints(studio, Area().Holding([Label("Still here", 120).At(0, 700), .. crowd])));
    }

    [WindowFact]
    public void Drawing_the_hud_and_a_panel_makes_no_garbage()
    {
        using var played = TestGame.AfterTutorial();
        using var window = GameWindow.OpenOffscreen();
        using var renderer = new Renderer(window.Gl);
        UiManager.Instance.Show<SettingPanelView>(canAddMore: false);
        played.Wait(1);
        // The first draws may allocate what later ones reuse, so two are made before counting.
        renderer.Draw(played.Stage);
        renderer.Draw(played.Stage);

        // This counts the current thread only, so the draw has to be made on the same thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(played.Stage);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => game.Dispose();

    /// <summary>Shows a widget alone on black, and returns where the picture is bright, in canvas units.</summary>
    private List<Vector2> LitPoints(Studio studio, Component widget)
    {
        widget.In(canvas);
        using var picture = studio.Photograph(game.Stage);
        // The canvas is kept for the whole test, so a widget left active would show in the next
        // picture.
        widget.SetActive(false);
        var pixels = picture.Pixels;
        // Pixels run in rows from the top, but canvas points count upwards, so the row is taken
        // from the height. The half picks the pixel's centre: in a picture 270 by 480, pixel 271
        // is column 1 of row 1, at (1.5, 478.5).
        return
        [
            .. Enumerable.Range(0, pixels.Length)
                .Where(i => pixels[i].Green > 128)
                .Select(i => Canvas.FromPixel(new Vector2((i % picture.Width) + 0.5f, picture.Height - (i / picture.Width) - 0.5f))),
        ];
    }
}
