/*
 * Builds a hidden banner inside a plain area in the HUD's booster slot. The component sits on that
 * area and reacts to two events: one shows or hides the banner, the other slides the area.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Shows on the HUD while the golden booster runs, for a player who is not looking at the fields.</summary>
internal sealed class GoldenBanner(SceneObject banner) : Component
{
    private const float Width = 440;
    private const float Height = 84;

    /// <summary>It makes way for the speed boosters' timer by this much.</summary>
    private const float Drop = -108;
    private const float SlideTime = 0.25f;

    /// <summary>
    /// It has no end of its own, so it sparkles for as long as the banner shows.
    /// </summary>
    private static readonly ParticleStyle Glitter = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Color.White, Palette.PaleGold],
        Burst = 16,
        Rate = 5,
        Duration = float.PositiveInfinity,
        Life = (0.6f, 1),
        Size = (28, 52),
        Volume = new(Width / 2, Height / 2, 0),
        Scatter = new(30, 30, 0),
        FollowsOwner = true,
    };

    public static void Build(Hud hud)
    {
        var banner = Picture(Theme.Lozenge(Palette.Golden), Width, Height).Named("Golden").Hidden();
        banner.Owner.AddEffect(Glitter, playing: true);
        banner.Holding(
            Picture(Icons.GoldenBean, 104).At(Anchor.Left, 36, 4).Pulsing(),
            Label($"x{InGameBoosterHandler.GoldenMultiplier} EARNINGS", Theme.BodyText, Width - 130).At(36, 4));
        banner.With(new PopIn()).With(new SoundCue(Sounds.LevelUp));
        // The listener must stay outside the banner: on the hidden banner itself it would not be
        // enabled to hear the event that shows it.
        Area().Holding(banner).In(hud.BoosterSlot).With(new GoldenBanner(banner.Owner));
    }

    protected override void OnEnable()
    {
        Listen(Observer.goldenBoosterStateUpdate, banner.SetActive);
        // The event's value is ignored and the saved state read instead. A drop of 108 clears the
        // banner's own height of 84 by 24.
        Listen<float>(Observer.speedUpgradeOnTap, _ => Owner.MoveLocalYTo(GameManager.gameData.isSpeedBoostEnable ? Drop : 0, SlideTime));
    }
}
