using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One of the three buttons along the bottom: what it improves, its level and the price of the next.</summary>
public sealed class UpgradeButton
{
    public UpgradeButton(string title, Icon icon, Color color)
    {
        Level = Label("", 34, 190).Tinted(Palette.Paper).At(54, 24);
        Price = Label("", 48);
        Button = Pressable(Theme.Chunky(color, 44), 340, 236).Sounding(Sounds.Purchase).Named(title).Holding(
            Picture(icon, 104).At(-102, 48),
            Label(title, 40, 184).At(54, 72),
            Level,
            Pill(Icons.Coin, Price, 288, 68).At(4, -50));
    }

    public MyCustomButton Button { get; }

    public Text Level { get; }

    public Text Price { get; }
}
