namespace BeanToCup.Content;

/// <summary>Greys a button while its price is more gems than the player has. It can still be pressed, and then says no.</summary>
public sealed class GemPriceLook(int price, Text priceText) : Component
{
    private static readonly Color ShortColor = Color.Hex(0xffb3b3);

    private bool? shownAffordable;

    public static MyCustomButton Button(int price, float width = 260)
    {
        var text = Ui.Label($"{price}", Theme.LargeText);
        return Ui.GemButton(text, width).With(new GemPriceLook(price, text));
    }

    protected override void OnAfterFrame()
    {
        var isAffordable = GameManager.IsHaveEnoughGems(price);
        if (isAffordable == shownAffordable)
            return;

        shownAffordable = isAffordable;
        var look = Owner.Require<ButtonLook>();
        look.SetPlate(Theme.Chunky(isAffordable ? Palette.Buy : Palette.Disabled));
        look.Sound = isAffordable ? Sounds.Purchase : Sounds.Denied;
        priceText.Color = isAffordable ? Color.White : ShortColor;
    }
}
