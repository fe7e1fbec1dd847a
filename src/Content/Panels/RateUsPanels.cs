/*
 * Builds two popups on a canvas of their own, one asking whether the player enjoys the game and
 * one asking for a rating, and gives both to a RateUsManager. The four buttons only call that
 * manager, which decides what opens or closes.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The two questions of the rate-us prompt.</summary>
internal static class RateUsPanels
{
    private const int Stars = 5;

    public static void Build(SceneObject root)
    {
        var (like, dislike) = (MainButton(Icons.ThumbUp, "I love it!"), QuietButton("Not really"));
        var (rate, decline) = (MainButton(Icons.Star, "Rate it"), QuietButton("No, thanks"));
        // Neither panel has a close button, so the player answers with one of its two buttons.
        var likePanel = Panel("HAVING FUN?", close: null,
            Showcase(Picture(Icons.Heart, 270)), Paragraph("Are you enjoying Bean to Cup?", lines: 1, size: 48), Area(), like, dislike);
        // The five stars are only pictures; "Rate it" is the button that acts.
        var ratePanel = Panel("THANK YOU!", close: null,
            Showcase(Picture(Icons.Cup, 270)),
            Row(12, [.. Enumerable.Range(0, Stars).Select(_ => Picture(Icons.Star, 124))]),
            Paragraph("A rating helps other coffee lovers find us.\nWould you leave one in the store?"),
            rate,
            decline);

        var screen = SafeCanvas(root.AddChild("RateUs"), CanvasOrder.Prompt).Owner;
        // The manager needs both popups and the listeners need the manager, hence this order.
        var prompt = screen.Add(new RateUsManager { likeGamePanel = Popup(screen, likePanel), rateUsPanel = Popup(screen, ratePanel) });
        like.AddListener(prompt.ClickOnLikeGamePanel);
        dislike.AddListener(prompt.NoLikeGameButtonClick);
        rate.AddListener(prompt.ClickOnRateUsPanel);
        decline.AddListener(prompt.NoRateUsButtonClick);
    }
}
