/*
 * Plays the tutorial in two disorderly ways and checks that it can still be completed. One test
 * relaunches the game at every new situation in which the tutorial asks for something, the other
 * clicks at random from a fixed seed and then follows the tutorial to its end. Situation supplies
 * the key by which the first test tells one stopping point from another.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class WaywardPlayerTests
{
    [Fact]
    public void Quitting_wherever_the_tutorial_asks_for_something_loses_nothing()
    {
        using var game = TestGame.Fresh();
        HashSet<(Type?, Type?, string?, bool)> quitAt = [];
        while (true)
        {
            // Add returns true only for a situation not seen before, so a relaunch that leads back
            // to the same step plays on past it instead of quitting there forever.
            game.FollowTutorial(until: () => game.HasFinishedTutorial() || quitAt.Add(Situation(game)));
            if (game.HasFinishedTutorial())
                break;

            // Odd counts are away for 10 minutes and even counts for none, so both kinds of return
            // are tried.
            game.RelaunchAfter(TimeSpan.FromMinutes(quitAt.Count % 2 * 10));
        }

        game.AssertTutorialIsOver();
        Assert.InRange(quitAt.Count, 15, 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Clicking_at_random_never_strands_the_tutorial(int seed)
    {
        using var game = TestGame.Fresh();
        var (random, buttons) = (new Random(seed), game.FindAll<Button>());
        // Seeds 1, 2, 3 and 4 allow up to 400, 600, 800 and 200 clicks.
        for (var click = 0; click < 200 * (1 + (seed % 4)) && !game.HasFinishedTutorial(); click++)
        {
            var reachable = buttons.FindAll(candidate => game.IsReachable(candidate.Owner));
            var anywhere = game.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
            // The index is drawn from twice the number of reachable buttons, so about half the
            // draws find none and the tap lands anywhere on the screen.
            var button = reachable.ElementAtOrDefault(random.Next(2 * reachable.Count));
            if (random.Next(8) > 0 || !game.ClickWhatIsAsked())
                game.TapAt(button is null ? anywhere : game.PixelOf(button.Owner));
            game.Wait(0.5f * random.NextSingle());
        }

        game.FollowTutorial();

        game.AssertTutorialIsOver();
    }

    private static (Type?, Type?, string?, bool) Situation(GameDriver game) => (
        TutorialManager.Instance.ShownStep?.GetType(),
        UiManager.Instance.TopView?.GetType(),
        game.AskedFor() is { } pixel ? game.Stage.Input.InterfaceAt(pixel)?.Owner.ToString() : null,
        TutorialManager.Instance.IsIntroTutorialCompleted);
}
