namespace BeanToCup.Content;

/// <summary>Greys a button while its price is more gems than the player has. It can still be pressed, and then says no.</summary>
public sealed class GemPriceLook(int price, Text priceText) : Component
{
    private bool? shownAffordable;

    protected override void OnAfterFrame()
    {
        var isAffordable = GameManager.IsHaveEnoughGems(price);
        if (isAffordable == shownAffordable)
            return;

        shownAffordable = isAffordable;
        var look = Owner.Require<ButtonLook>();
        look.SetPlate(Theme.Chunky(isAffordable ? Palette.Buy : Palette.Disabled));
        look.Sound = isAffordable ? Sounds.Purchase : Sounds.Denied;
        priceText.Color = isAffordable ? Color.White : Theme.TooDear;
    }
}
