/*
 * Starts the game plainly and films the moment when the overlay's time runs out.
 */
namespace BeanToCup.Playtest;

/// <summary>From the loading screen into the game.</summary>
internal sealed class FadeShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);
        // Nine frames span 1.04 s, straddling that moment.
        Watch(GameManager.OverlayTime - 0.3f);
        Strip("opening", frames: 9, interval: 0.13f, wholeWindow: true);
    }
}
