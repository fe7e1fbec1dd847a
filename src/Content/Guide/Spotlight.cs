using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Dims and blocks the screen but for one thing, at which a hand points while a caption says why.</summary>
public sealed class Spotlight : Component
{
    private const float Darkness = 0.55f;
    private const float LightShare = 0.55f;

    /// <summary>Beneath the booster timer and the first buttons of the top corners.</summary>
    private const float AboveTheMiddle = 480;

    private const float Far = 10_000;
    private const float Rim = 12;
    private const float Margin = 6;
    private const float HandRoom = 200;
    private const float CaptionWidth = 800;
    private const float LargestScale = 1.3f;

    /// <summary>Below this the hand and the caption come from above.</summary>
    private const float LowLine = -300;

    private readonly Func<Box2> subject;
    private readonly Image[] shades = [Shade(), Shade(), Shade(), Shade()];
    private readonly Image frame = Picture(new Plate(default, 34) { Outline = Palette.Golden, OutlineWidth = Rim }, 0);
    private readonly Rect hand = PointingHand();
    private readonly Image caption;
    private readonly MyCustomButton? button;
    private bool isMiddleInView;

    private Spotlight(Func<Box2> subject, string words, MyCustomButton? button) =>
        (this.subject, this.button, caption) = (subject, button, Captions.Card(Captions.Words(words, CaptionWidth)));

    /// <summary>The bright part of the canvas.</summary>
    public Box2 Opening => Box2.Around(subject().Center, subject().Size + new Vector2(2 * Margin));

    /// <summary>Adds a hidden spotlight. Clicks in its opening go to the button if there is one, and else to what lies behind.</summary>
    public static Spotlight On(Func<Box2> subject, SceneObject layer, string words, MyCustomButton? button = null)
    {
        var light = new Spotlight(subject, words, button);
        var holder = Area().Named("Spotlight").Hidden().With(light).With(new SoundCue(Sounds.Pop)).Holding(light.shades);
        button?.In(holder.Owner);
        holder.Holding(light.frame, light.caption.GrowingWhenWide(LargestScale), light.hand).In(layer);
        return light;
    }

    public static Spotlight On(SceneObject widget, SceneObject layer, string words, MyCustomButton? button = null)
    {
        var area = widget.Require<Rect>();
        return On(() => area.CanvasBox, layer, words, button);
    }

    /// <summary>For a step whose camera shows something to click too: dims less, blocks nothing, and lifts the caption clear.</summary>
    public void KeepMiddleInView()
    {
        isMiddleInView = true;
        foreach (var shade in shades)
            (shade.Alpha, shade.BlocksPointer) = (LightShare, false);
    }

    protected override void OnEnable() => OnAfterFrame();

    // Every frame, since the window may be resized and the camera may move.
    protected override void OnAfterFrame()
    {
        // The opening is measured from the middle of the canvas, which the safe area may not share.
        Owner.Position = Vector3.Zero;
        var opening = Opening;
        var (min, max) = (opening.Min, opening.Max);
        Cover(shades[0], new Box2(new(-Far, max.Y), new(Far, Far)));
        Cover(shades[1], new Box2(new(-Far, -Far), new(Far, min.Y)));
        Cover(shades[2], new Box2(min with { X = -Far }, new(min.X, max.Y)));
        Cover(shades[3], new Box2(new(max.X, min.Y), max with { X = Far }));
        Cover(frame, Box2.Around(opening.Center, opening.Size + new Vector2((2 * Rim) - 2)));
        button?.At(opening.Center.X, opening.Center.Y).Owner.SetScale(subject().Size.X / button.Size().X);
        Point(opening);
    }

    private static Image Shade() => Picture(new Plate(Palette.Gloom with { A = Darkness }), 0).Blocking();

    private static void Cover(Image image, Box2 box) => image.At(box.Center.X, box.Center.Y).Sized(box.Size.X, box.Size.Y);

    private void Point(Box2 opening)
    {
        var side = opening.Center.Y < LowLine ? 1 : -1;
        var edge = opening.Center.Y + (side * opening.Size.Y / 2);
        hand.At(opening.Center.X, edge - (side * Margin)).Owner.LocalEuler = new Vector3(0, 0, side > 0 ? 180 : 0);

        var half = caption.Rect.CanvasBox.Size / 2;
        var reach = Math.Max(0, (Stage.Screen.Size.X / Canvas.ScreenScale / 2) - half.X - Theme.Padding);
        if (isMiddleInView)
            caption.At(0, AboveTheMiddle);
        else
            caption.At(Math.Clamp(opening.Center.X, -reach, reach), edge + (side * (HandRoom + Theme.Gap + half.Y)));
    }
}
