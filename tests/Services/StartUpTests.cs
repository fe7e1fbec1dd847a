/*
 * Takes a whole game through its start and checks the consent card and the loading overlay. The
 * settings written before Start decide the path: a consent of "applies" brings up MorviGDPRSmart
 * and holds the game, while the other two values lead straight into play. Quitting and starting
 * again shows which answers were remembered.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("doesNotApply", 1)]
    [InlineData("unknown", 0)]
    public void The_game_opens_at_once_behind_an_overlay_that_blocks_taps_for_two_seconds(string consent, int accepted)
    {
        using var game = new TestGame();
        game.WriteSettings(new { consent });
        game.Start();

        game.WaitUntil(game.IsInGamePlay, limit: 0.2f);

        Assert.Equal(accepted, FirebaseAbTesting.Instance.fireBaseGameData.gdprAccepted);
        Assert.True(game.Stage.Screen.StaysAwake);
        // A wide and a tall screen, each tried one unit in from two opposite corners: for 400 by
        // 1200 these are (1, 1) and (399, 1199).
        foreach (var size in new Vector2[] { new(3440, 900), new(400, 1200) })
        {
            game.ScreenSize = size;
            game.Step();
            Assert.All([Vector2.One, size - Vector2.One], corner => Assert.NotNull(game.Stage.Input.InterfaceAt(corner)));
        }

        Assert.InRange(game.WaitUntil(() => !LoadingScene.Instance.IsShowing), 1.9f, 2.1f);
    }

    [Fact]
    public void Consent_is_asked_until_it_is_given_and_never_again()
    {
        using var game = new TestGame();
        game.WriteSettings(new { consent = "applies" });
        game.Start();
        game.Wait(1);
        Press(game, "Don't agree");
        // A refusal is not kept as an answer, so the next start has to ask again.
        game.Quit();

        game.Start();
        game.Wait(1);
        Press(game, "Don't agree");
        game.Wait(30);
        Assert.Equal((0, false), (game.Stage.Time.Scale, game.IsInGamePlay()));
        Press(game, "Back");
        Press(game, "Privacy policy");
        Assert.StartsWith("No browser could open the page. Its address: file:///", game.Find<AlertCard>().Shown);
        game.Wait(AlertCard.ShowTime);
        Assert.Equal("", game.Find<AlertCard>().Shown);
        Press(game, "Agree");
        game.WaitUntil(() => !LoadingScene.Instance.IsShowing, limit: 2.2f);

        game.RelaunchAfter();
        Assert.Empty(game.FindAll<MorviGDPRSmart>());
    }

    /// <summary>
    /// Single fails the test unless exactly one text on the card has this very label.
    /// </summary>
    private static void Press(TestGame game, string label) =>
        game.Tap(game.Find<MorviGDPRSmart>().Owner.GetAllInChildren<Text>().Single(text => text.Value == label));
}
