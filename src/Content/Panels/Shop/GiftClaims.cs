/*
 * Stacks three claims for one reward in a single place: a free button under its countdown, a VIP
 * button and a video button.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The ways to claim a gift, which take turns in one place.</summary>
internal sealed class GiftClaims
{
    private const float Width = 280;

    /// <summary>
    /// Property initializers run before this body, so Time, Free and Vip exist by now. Video is
    /// made here because it needs Vip, which an initializer could not refer to.
    /// </summary>
    public GiftClaims(RewardType reward)
    {
        Video = VideoButton(reward, Vip);
        FreeGroup = Column(6, Readout(Time, Width - 30, 52), Free);
        All = Overlay(FreeGroup, Vip, Video);
    }

    public Text Time { get; } = Note("", 38).Tinted(GiftTimer.CountingColor);

    public MyCustomButton Free { get; } = TextButton("CLAIM", Palette.Buy, Width, 104).Named("Free claim");

    public MyCustomButton Vip { get; } = VipButton(Width);

    public MyCustomButton Video { get; }

    public Rect FreeGroup { get; }

    public Rect All { get; }
}
