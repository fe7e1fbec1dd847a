using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The ways to claim a gift, which take turns in one place.</summary>
public sealed class GiftClaims
{
    private const float Width = 280;

    public GiftClaims(RewardType reward)
    {
        Video = TextButton("CLAIM", Palette.Speed, Width).With(new RewardButton { myRewardType = reward }).Hidden();
        FreeGroup = Column(2, Time.With(new ContrastOutline(Time)), Free);
        All = Overlay(FreeGroup, Vip, Video);
    }

    public Text Time { get; } = Label("", Theme.BodyText, Width).Tinted(GiftTimer.CountingColor);

    public MyCustomButton Free { get; } = TextButton("CLAIM", Palette.Buy, Width, 104).Named("Free claim");

    public MyCustomButton Vip { get; } = PriceButton(Icons.Crown, Label("CLAIM", 46), Palette.Earn, Width, 116).Named("VIP claim");

    public MyCustomButton Video { get; }

    public Rect FreeGroup { get; }

    public Rect All { get; }
}
