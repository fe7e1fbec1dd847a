namespace BeanToCup.Content;

// Layout is worked out once, from the sizes that the widgets have when they are put together. A hidden one keeps its room.
public static partial class Ui
{
    /// <summary>Makes an object a screen canvas, and hands back the part of it that no notch or rounded corner covers.</summary>
    public static Rect SafeCanvas(SceneObject owner, int order)
    {
        var safeArea = Area().Stretched().Named("SafeArea").In(Canvas.OnScreen(owner, order).Owner);
        owner.Add(new CanvasHelper { safeAreaTransform = safeArea });
        return safeArea;
    }

    public static Rect Row(params Component[] items) => Row(Theme.Gap, items);

    public static Rect Row(float gap, params Component[] items) => LineUp(items, Vector2.UnitX, gap).Named("Row");

    public static Rect Column(params Component[] items) => Column(Theme.Gap, items);

    public static Rect Column(float gap, params Component[] items) => LineUp(items, -Vector2.UnitY, gap).Named("Column");

    public static Rect Grid(int columns, params IEnumerable<Component> items) => Column([.. items.Chunk(columns).Select(Row)]);

    /// <summary>Widgets that share one place, such as a button and the one that replaces it.</summary>
    public static Rect Overlay(params Component[] items)
    {
        var size = Largest(items);
        return Area(size.X, size.Y).Holding(items);
    }

    /// <summary>A tinted card round a column of widgets.</summary>
    public static Image Card(Color tint, float width, params Component[] items)
    {
        var column = Column(Theme.Gap / 2, items);
        var plate = new Plate(tint, 36) { Outline = tint.Darker(0.16f), OutlineWidth = 4 };
        return Picture(plate, width, column.Size.Y + (2 * Theme.Padding)).Holding(column).Named("Card");
    }

    /// <summary>A card as wide as a panel: an icon, what it stands for, and a control at the right.</summary>
    public static Image ListRow(Sprite icon, Component middle, Component control, float iconSize = 130)
    {
        var height = Largest([middle, control, Area(iconSize, iconSize)]).Y;
        var left = Theme.Padding + iconSize + Theme.Padding;
        return Card(Palette.Card, Theme.ContentWidth, Area(0, height)).Holding(
            Picture(icon, iconSize).At(Anchor.Left, Theme.Padding + (iconSize / 2)),
            middle.At(Anchor.Left, left + (middle.Size().X / 2)),
            control.At(Anchor.Right, -Theme.Padding - (control.Size().X / 2)));
    }

    /// <summary>A heading between two rules, over a column of widgets.</summary>
    public static Rect Section(string heading, params Component[] items)
    {
        var title = Note(heading, 46);
        var rule = new Plate(Palette.Card.Darker(0.08f), Theme.Round);
        var length = ((Theme.ContentWidth - title.Size().X) / 2) - Theme.Gap;
        return Column([Row(Picture(rule, length, 8), title, Picture(rule, length, 8)), .. items]);
    }

    /// <summary>A line under a heading that says what the things below it do.</summary>
    public static Text Explanation(string text) => Note(text, 36, Theme.ContentWidth).Tinted(Palette.Ink);

    /// <summary>Shows so much of a taller widget, which scrolls by drag and wheel beside a bar that tells how far.</summary>
    public static Rect Scrolling(Component content, float height)
    {
        const float barWidth = 12;
        var viewport = Picture(null, 0).Stretched().Sized(Theme.Padding, 0).Blocking().Holding(content);
        var list = viewport.Owner.Add(new ScrollView(content.Owner.Require<Rect>()));
        var thumb = Picture(new Plate(Theme.SoftInk with { A = 0.6f }, Theme.Round), barWidth);
        return Area(content.Size().X, height).Holding(viewport, thumb.At(Anchor.Right, 20).With(new ScrollThumb(list)));
    }

    private static Vector2 Largest(Component[] items) => items.Aggregate(Vector2.Zero, (most, item) => Vector2.Max(most, item.Size()));

    private static Rect LineUp(Component[] items, Vector2 direction, float gap)
    {
        var axis = Vector2.Abs(direction);
        var length = items.Sum(item => Vector2.Dot(item.Size(), axis) + gap) - gap;
        var pen = -length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.Size(), axis);
            item.Owner.LocalPosition = new Vector3(direction * (pen + (extent / 2)), 0);
            pen += extent + gap;
        }

        var size = Vector2.Max(Largest(items), axis * length);
        return Area(size.X, size.Y).Holding(items);
    }
}
