using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>How much of a currency the player holds.</summary>
public sealed class Counter
{
    private const float Height = 88;
    private const float IconSize = 108;

    private static readonly Plate Backing = Theme.Outlined(Color.Hex(0x6b452c), Theme.Round) with { Gloss = 5 };

    public Counter(Icon icon, float width)
    {
        Symbol = Picture(icon, IconSize).At(Anchor.Left, 40);
        Amount = Label("0", 54, width - IconSize - 22).At(36, 0);
        Button = Pressable(Backing, width, Height).Holding(Amount, Symbol).Named($"{icon.Name} counter");
    }

    public MyCustomButton Button { get; }

    public Text Amount { get; }

    /// <summary>Where rewards fly to.</summary>
    public Image Symbol { get; }
}
