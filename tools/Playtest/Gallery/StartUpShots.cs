/*
 * Starts the program with consent required and shoots the question, the screen after a refusal,
 * and the loading that follows agreement.
 */
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

internal sealed class StartUpShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        // Has to be in the data folder before Start opens it.
        File.WriteAllText(game.PathOf(SettingsFile.Name), """{ "consent": "applies" }""");
        game.Start();
        Watch(0.5f);
        Shoot("consent");

        var consent = game.Find<MorviGDPRSmart>();
        consent.DontAgreeToTermsPressed();
        Shoot("consent-declined");

        consent.AgreeToTermsPressed();
        Watch(1);
        Shoot("loading");
    }
}
