/*
 * Builds the consent screen as a scene object of its own, with one panel that asks and one that
 * answers a refusal. Both go to a MorviGDPRSmart, whose methods handle the four buttons. Build
 * returns that component and decides nothing about consent itself.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The question that comes before play where consent applies, and the answer to a no.</summary>
internal static class ConsentScreen
{
    private const string Terms =
        "To improve the game and its offers, Bean to Cup notes events such as the levels you reach and the things you unlock. "
        + "None of it says who you are.";

    private const string Regret =
        "The game cannot start without your consent. Go back to read the terms again, or close the window to leave.";

    public static MorviGDPRSmart Build()
    {
        var agree = TextButton("Agree", Palette.Buy, 480, 140);
        var decline = QuietButton("Don't agree", 480);
        var privacy = TextButton("Privacy policy", Palette.Speed, 480, 104);
        var back = TextButton("Back", Palette.Buy);

        var screen = new SceneObject("GDPRCanvasSmart");
        var safeArea = SafeCanvas(screen, CanvasOrder.Consent).Owner;
        // Neither panel has a close button, so the buttons wired below are the ways on from them.
        var consent = screen.Add(new MorviGDPRSmart
        {
            agreeTermsPanel = safeArea.Adopt(
                Panel("WELCOME!", close: null, Picture(Icons.Privacy, 220), Paragraph(Terms, lines: 5), privacy, Area(), agree, decline)),
            dontAgreeAndroid = safeArea.Adopt(
                Panel("SORRY!", close: null, Picture(Icons.EmojiSad, 220), Paragraph(Regret, lines: 4), back)),
        });
        // The listeners are methods of the consent component, so they can be attached only after
        // it exists, though the buttons had to be made earlier for the panels.
        agree.AddListener(consent.AgreeToTermsPressed);
        decline.AddListener(consent.DontAgreeToTermsPressed);
        privacy.AddListener(consent.OpenPrivacyLink);
        back.AddListener(consent.BackToTermsPressed);
        return consent;
    }
}
