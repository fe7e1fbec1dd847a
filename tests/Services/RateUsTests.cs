/*
 * Tests the two-stage rating prompt, which first asks whether the player likes the game and then
 * for a rating. Ask opens the prompt directly and Answer taps a button by its label, while the
 * last test goes through the check made at a level-up. Answers have to be remembered across calls
 * and relaunches.
 */
namespace BeanToCup.Tests;

public sealed class RateUsTests
{
    [Fact]
    public void A_player_who_likes_the_game_is_asked_for_a_rating_until_it_is_given()
    {
        using var game = TestGame.AfterTutorial();
        var prompt = Ask(game);

        Answer(game, prompt.likeGamePanel, "I love it!");
        // The rating question follows the first answer after a pause of 0.8 to 1 second.
        Assert.InRange(game.WaitUntil(() => prompt.rateUsPanel.IsActive), 0.8f, 1);
        Answer(game, prompt.rateUsPanel, "No, thanks");

        game.RelaunchAfter();
        prompt = Ask(game);
        // The liking is remembered but the rating was declined, so the prompt goes straight to its
        // second stage.
        Assert.False(prompt.likeGamePanel.IsActive);
        Answer(game, prompt.rateUsPanel, "Rate it");

        Assert.True(game.HasLogged("The store page"));
        Assert.Contains(game.SentEvents(), sent => sent.Contains("rate_us", StringComparison.Ordinal));
        Assert.False(Ask(game).rateUsPanel.IsActive);
    }

    [Fact]
    public void A_player_who_does_not_like_it_is_never_asked_again()
    {
        using var game = TestGame.AfterTutorial();

        Answer(game, Ask(game).likeGamePanel, "Not really");
        var prompt = Ask(game);

        // Both panels are checked, since a refusal must not lead to the rating question either.
        Assert.False(prompt.likeGamePanel.IsActive || prompt.rateUsPanel.IsActive);
    }

    [Fact]
    public void The_check_asks_at_a_rating_level_and_again_only_after_the_set_hours()
    {
        using var game = TestGame.AfterTutorial();
        var panel = game.Find<RateUsManager>().likeGamePanel;
        FirebaseAbTesting.Instance.fireBaseGameData.ratingFrequency = 2;

        Assert.False(AsksAt(level: 2));
        Assert.True(AsksAt(level: 3));
        // Level 10 is refused only because the last question was moments ago: the same level is
        // accepted once the two hours set above have passed.
        Assert.False(AsksAt(level: 10));
        game.Clock.Advance(TimeSpan.FromHours(2));
        Assert.True(AsksAt(level: 10));

        bool AsksAt(int level)
        {
            // Hidden first, so that a panel left open by an earlier call is not taken for a new
            // question.
            panel.SetActive(false);
            HudScript.CurrentLevel = level;
            game.Find<HudScript>().RateUsLevelUpCondition();
            game.Wait(5.1f);
            return panel.IsActive;
        }
    }

    private static RateUsManager Ask(TestGame game)
    {
        var prompt = game.Find<RateUsManager>();
        prompt.ShowLikeUsPanel();
        return prompt;
    }

    private static void Answer(TestGame game, SceneObject panel, string answer)
    {
        // Gives the panel a moment to open before its button is tapped.
        game.Wait(0.3f);
        game.Tap(panel.FindChild(answer) ?? throw new InvalidOperationException($"No button says {answer}."));
    }
}
