using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One of the three buttons along the bottom: what it improves, its level and the price of the next.</summary>
public sealed class UpgradeButton
{
    public UpgradeButton(string title, Icon icon, Color color)
    {
        Level = Label("", 34, 190).Tinted(Palette.Paper).At(58, 26);
        Price = Label("", 48);
        Button = Pressable(Theme.Chunky(color, 44), 340, 236).Sounding(Sounds.Purchase).Named(title).Holding(
            Picture(icon, 112).At(-98, 50),
            Label(title, 42, 186).At(58, 72),
            Level,
            Pill(Icons.Coin, Price, 292, 68).At(2, -50));
    }

    public MyCustomButton Button { get; }

    public Text Level { get; }

    public Text Price { get; }
}
