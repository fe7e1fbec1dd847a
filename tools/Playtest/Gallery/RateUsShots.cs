/*
 * Shows the first rating prompt, answers that the game is liked, and shoots the panel that
 * follows.
 */
namespace BeanToCup.Playtest;

internal sealed class RateUsShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        var prompt = game.Find<RateUsManager>();

        prompt.ShowLikeUsPanel();
        Watch(0.5f);
        Shoot("like");

        prompt.ClickOnLikeGamePanel();
        Watch(1.5f);
        Shoot("rate");
    }
}
