namespace BeanToCup.Tests;

public sealed class RateUsTests
{
    [Fact]
    public void A_player_who_likes_the_game_is_asked_for_a_rating_until_it_is_given()
    {
        using var game = TestGame.AfterTutorial();
        var prompt = Ask(game);

        Answer(game, prompt.likeGamePanel, "I love it!");
        Assert.InRange(game.WaitUntil(() => prompt.rateUsPanel.IsActive), 0.8f, 1);
        Answer(game, prompt.rateUsPanel, "No, thanks");

        game.RelaunchAfter();
        prompt = Ask(game);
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

        Assert.False(prompt.likeGamePanel.IsActive || prompt.rateUsPanel.IsActive);
    }

    private static RateUsManager Ask(TestGame game)
    {
        var prompt = game.Find<RateUsManager>();
        prompt.ShowLikeUsPanel();
        return prompt;
    }

    private static void Answer(TestGame game, SceneObject panel, string answer)
    {
        game.Wait(0.3f);
        game.Tap(panel.FindChild(answer) ?? throw new InvalidOperationException($"No button says {answer}."));
    }
}
