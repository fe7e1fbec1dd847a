/*
 * Sends presses, moves, releases and scrolling to the stage and checks what becomes of them: taps
 * on an object, or a dragged, gliding or zoomed view. The constructor builds the same scene for
 * each test, a camera with its touch rig and a wide crate under the middle of the screen, whose
 * TapCounter counts the taps.
 */
namespace BeanToCup.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly TestGame game = TestGame.Empty();
    private readonly TapCounter crate;

    public PointerTests()
    {
        var owner = game.Stage.Root.AddChild("Camera");
        var camera = owner.Add(new Camera(47, 25));
        // The bounds are 80 wide about the origin, so the view may move 40 either way, which gives
        // the -40 of the drag test.
        var rig = owner.Add(new TouchCameraRig(camera) { camZoomMin = 16, camZoomMax = 40, bounds = Box2.Around(Vector2.Zero, new(80)) });
        owner.Add(new TouchCameraInput(rig));
        crate = game.Stage.Root.AddChild("Crate").Add(new TapCounter());
        crate.Owner.Add(new Collider(Vector3.Zero, new Vector3(30, 1, 30)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_unless_the_interface_is_in_the_way()
    {
        // No frame passes between press and release, so looking at the pointer's state once a
        // frame would miss these.
        for (var i = 0; i < 20; i++)
        {
            game.Stage.Input.Press(Middle);
            game.Stage.Input.Release(Middle);
        }

        game.Wait(1);
        var cover = Canvas.OnScreen(game.Stage.Root.AddChild("Canvas"), 0).Owner.AddChild("Cover");
        cover.Add(new Rect()).Stretch();
        cover.Add(new Image { BlocksPointer = true });
        game.TapAt(Middle);

        Assert.Equal(20, crate.Taps);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_stays_in_bounds_and_is_no_tap()
    {
        var gripped = game.Camera.GroundUnder(Middle);
        var end = Middle + new Vector2(90, -60);

        game.Drag(Middle, end);

        Assert.InRange(Vector3.Distance(gripped, game.Camera.GroundUnder(end)), 0, 0.05f);
        Assert.Equal(0, crate.Taps);
        game.Drag(new Vector2(10, 400), new Vector2(1270, 400));
        Assert.Equal(-40, game.Camera.Owner.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_flung_view_glides_under_the_still_pointer_takes_a_tap_at_once_but_not_one_of_a_series_begun_in_the_glide(
        bool isTapping)
    {
        var (from, to) = (Middle - new Vector2(150, 0), Middle + new Vector2(150, 0));
        var start = game.Camera.Owner.Position;
        // A rehearsal: it shows which ground lies under the pointer once the glide is over. The
        // view then goes back to its start, and the same fling is repeated with the coin waiting
        // there.
        Fling(from, to);
        game.Wait(3);
        var landing = game.Camera.GroundUnder(to);
        game.Camera.Owner.Position = start;
        var coin = game.Stage.Root.AddChild("Coin", landing).Add(new TapCounter());
        coin.Owner.Add(new Collider(Vector3.Zero, new Vector3(4, 1, 4)));
        game.Wait(6);

        Fling(from, to);
        // These taps begin while the view glides and come 0.2 seconds apart. The final tap follows
        // soon enough to count as one of them, so the coin gets none; without the series it gets
        // one.
        for (var t = 0f; isTapping && t < 2; t += 0.2f)
        {
            game.TapAt(to);
            game.Wait(0.2f);
        }

        game.WaitUntil(() => game.Camera.RayThrough(to).Cast(Layers.Tappable)?.Collider.Owner == coin.Owner, limit: 3);
        game.Wait(0.3f);
        game.TapAt(to);

        Assert.Equal(isTapping ? 0 : 1, coin.Taps);
    }

    [Fact]
    public void A_pinch_and_the_wheel_zoom_within_the_range()
    {
        var input = game.Stage.Input;
        input.Press(Middle - new Vector2(100, 0), finger: 1);
        input.Press(Middle + new Vector2(100, 0), finger: 2);
        game.Step(2);
        input.Move(Middle + new Vector2(200, 0), finger: 2);
        game.Step();
        // The fingers went from 200 to 300 pixels apart. The 20 lies inside the range of 16 to 40,
        // so it comes from the pinch and not from a limit.
        Assert.Equal(20, game.Camera.Size, 0.01f);

        input.Release(Middle, finger: 1);
        input.Release(Middle, finger: 2);
        game.Scroll(Middle, -30);
        Assert.Equal(40, game.Camera.Size);
    }

    /// <summary>Lets go while the pointer still moves, so that the view glides on.</summary>
    private void Fling(Vector2 from, Vector2 to)
    {
        const int frames = 6;
        var input = game.Stage.Input;
        input.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            game.Step();
            input.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        // No step comes between the last move and this, so the pointer does not come to rest
        // first.
        input.Release(to);
    }

    private sealed class TapCounter : Component
    {
        public int Taps { get; private set; }

        protected override void OnTap() => Taps++;
    }
}
