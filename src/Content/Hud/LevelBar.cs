/*
 * Builds a progress bar and a hidden level-up button in the same slot, then hands both to one
 * HudScript with the fill, the level label and buttons the HUD already made. It needs a finished
 * Hud, since it reads its slot, counters and Features.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The level bar, and the button that takes its place when it is full.</summary>
internal static class LevelBar
{
    public static void Build(Hud hud)
    {
        var (fill, level) = (BarFill(Palette.Speed), Label("", 40));
        var bar = ProgressBar(fill, 250, 72).At(15, 0).In(hud.LevelSlot)
            .Holding(level.Sized(170, 60).At(18, 0), Picture(Icons.Star, 92).At(Anchor.Left, 12, 2));
        var button = PriceButton(Icons.LevelUp, Label("LEVEL UP", 40), Palette.Buy, 290, 96).Named("Level up").Hidden();
        Area().Pulsing(0.05f).Holding(button.With(new SoundCue(Sounds.Pop))).In(hud.LevelSlot);

        // Sits on the safe area, above the slot, so hiding the bar or the button leaves the script
        // itself enabled.
        hud.SafeArea.Owner.Add(new HudScript
        {
            levelFillBarParent = bar.Owner,
            levelButton = button.Owner,
            levelFillBar = fill,
            levelText = level,
            shopGemsButton = hud.Gems.Button,
            coinsGemsButton = hud.Money.Button,
            shopButton = hud.Features.shopButton,
            settingButton = hud.SettingsButton,
            levelUpButton = button,
        });
    }
}
