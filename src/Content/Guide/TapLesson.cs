using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The overlay that asks for quick clicks. It blocks nothing, so that the clicks have their real effect.</summary>
internal sealed class TapLesson(TapTapTutorial counter, Image fill) : Component
{
    public static SceneObject Build(SceneObject layer)
    {
        var (counter, fill) = (new TapTapTutorial(), BarFill(Palette.Buy));
        var caption = Captions.Card(Captions.Words("Click the field again and again. Quick clicks make everyone work twice as fast!", 860))
            .Holding(Captions.Bar(fill))
            .GrowingWhenWide(most: 1.3f);
        var target = Area().At(170, 0).Holding(Picture(Icons.Ring, 150).Pulsing(0.45f), PointingHand(220));
        return Area().Named("Tap lesson").Hidden().With(counter).With(new TapLesson(counter, fill))
            .Holding(caption.At(0, -404), target).In(layer).Owner;
    }

    protected override void OnFrame() => fill.Fill = counter.Progress;
}
