using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>How much of a currency the player holds.</summary>
internal sealed class Counter
{
    private const float Height = 88;
    private const float IconSize = 108;

    private static readonly Plate Backing = Theme.Outlined(Theme.Roast, Theme.Round) with { Gloss = 5 };

    public Counter(Icon icon, float width)
    {
        Symbol = Picture(icon, IconSize).At(Anchor.Left, 40);
        Amount = Label("0", 54, width - IconSize - 22).At(36, 0);
        Button = Pressable(Backing, width, Height).Holding(Amount, Symbol).Named($"{icon.Name} counter");
        Face = Area(width, Height).Holding(Button.Owner.Require<ButtonLook>().Face);
    }

    /// <summary>All that is seen of it. It is apart from its button, so that it can show above a panel that blocks that.</summary>
    public Rect Face { get; }

    public MyCustomButton Button { get; }

    public Text Amount { get; }

    /// <summary>Where rewards fly to.</summary>
    public Image Symbol { get; }

    public void Place(float x, float y, SceneObject buttonLayer, SceneObject faceLayer)
    {
        Button.At(x, y).In(buttonLayer);
        Face.At(x, y).In(faceLayer);
    }
}
