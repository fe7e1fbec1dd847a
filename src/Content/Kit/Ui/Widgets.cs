namespace BeanToCup.Content;

/// <summary>
/// Adjusts widgets. A widget is the component that the rules want, a text or a button, on an object of its own with a
/// <see cref="Rect"/>; each of these hands it back, so that a panel can be written as one expression.
/// </summary>
public static class Widgets
{
    public static Vector2 Size(this Component widget) => widget.Owner.Require<Rect>().Size;

    /// <summary>Moves its middle, counting from its anchor, y up.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Component
    {
        widget.Owner.LocalPosition = new Vector3(x, y, 0);
        return widget;
    }

    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        widget.Owner.Require<Rect>().SetAnchor(anchor);
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Component
    {
        widget.Owner.Require<Rect>().ExtraSize = new Vector2(width, height);
        widget.Owner.Get<Text>()?.Overflows = false;
        return widget;
    }

    /// <summary>Fills its parent's area, less a margin all round.</summary>
    public static T Stretched<T>(this T widget, float margin = 0)
        where T : Component
    {
        widget.Owner.Require<Rect>().Stretch();
        return widget.Sized(-2 * margin, -2 * margin);
    }

    /// <summary>Puts other widgets on top of it, where they are. On a button they move with its face.</summary>
    public static T Holding<T>(this T widget, params IEnumerable<Component> children)
        where T : Component
    {
        var holder = widget.Owner.Get<ButtonLook>()?.Face.Owner ?? widget.Owner;
        foreach (var child in children)
            holder.Adopt(child.Owner);
        return widget;
    }

    public static T In<T>(this T widget, SceneObject parent)
        where T : Component
    {
        parent.Adopt(widget.Owner);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.SetActive(false);
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Gives a button another sound than the click.</summary>
    public static MyCustomButton Sounding(this MyCustomButton button, Sound sound)
    {
        button.Owner.Require<ButtonLook>().Sound = sound;
        return button;
    }

    /// <summary>Makes it the way out of its panel, which the back key clicks too.</summary>
    public static MyCustomButton AnsweringBack(this MyCustomButton button)
    {
        button.myButton.AnswersBack = true;
        return button;
    }

    /// <summary>Adds a second component to its object, and hands back the first.</summary>
    public static T With<T>(this T widget, Component extra)
        where T : Component
    {
        widget.Owner.Add(extra);
        return widget;
    }

    /// <summary>Enlarges it in a window that is wider than the canvas needs, whatever its height.</summary>
    public static T GrowingWhenWide<T>(this T widget, float most)
        where T : Component => widget.With(new Magnifier(Canvas.ReferenceSize with { Y = 1 }, most));

    public static T Pulsing<T>(this T widget, float swell = 0.06f)
        where T : Component => widget.With(new WidgetMotion { Swell = swell });

    public static T Spinning<T>(this T widget, float degreesPerSecond = 20)
        where T : Component => widget.With(new WidgetMotion { TurnRate = degreesPerSecond });

    /// <summary>Swings up from where it stands now, and back. To move it afterwards, move a parent.</summary>
    public static T Bobbing<T>(this T widget, float rise)
        where T : Component => widget.With(new TweenerScript
        {
            upScale = widget.Owner.LocalPosition.Y + rise,
            downScale = widget.Owner.LocalPosition.Y,
            time = WidgetMotion.Period / 2,
            easeType = Ease.InOutSine,
            easeType2 = Ease.InOutSine,
        });
}
