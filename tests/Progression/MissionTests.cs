/*
 * Checks how missions are loaded, shown, counted, paid and remembered. WithRemoteMissions puts a
 * JSON text in place of the fetched one and reloads the manager, and Shown turns the tabs into a
 * short string such as "A B C" for comparison. Claims go through the panel or the HUD widget, and
 * both draw on the same list, so a claim in one moves the other on. Several tests then quit, kill
 * or relaunch to see what was saved.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class MissionTests
{
    private const string BuiltInFirst = "Hire your first picker";
    /// <summary>
    /// Titles must match a mission type by exact name, so "orders" and "25" drop out and A to D
    /// remain. A and B arrive complete and can be claimed at once, whereas C and D still need three
    /// steps. Three tabs leave D waiting outside the list.
    /// </summary>
    private const string Remote = """
        { "missions": [
          { "title": "Orders", "mission": "A", "rewardGems": 7, "targetToComplete": 2, "currentValue": 2 },
          { "title": "orders", "mission": "wrong case" },
          { "title": "25", "mission": "a number" },
          { "title": "Level", "mission": "B", "rewardMoneyMultiplier": 2.5, "targetToComplete": 1, "currentValue": 1 },
          { "title": "FreeChest", "mission": "C", "rewardGems": 1, "targetToComplete": 3 },
          { "title": "FreeChest", "mission": "D", "rewardGems": 1, "targetToComplete": 3 }
        ] }
        """;

    [Fact]
    public void A_claim_pays_once_moves_the_list_up_and_is_remembered()
    {
        using var game = WithRemoteMissions(Remote);
        Assert.False(game.Find<HudMissions>().Owner.IsActive);
        var panel = game.OpenMissions();
        var (money, gems) = (GameManager.TotalMoney.Purge(), GameManager.TotalGems);
        Assert.Equal("A B C", Shown(game));

        game.Tap(panel.missionUiTabs[1].claimButton);
        // The reward multiplier of 2.5 comes out as 2500 here.
        Assert.Equal(2500, GameManager.TotalMoney.Purge() - money, tolerance: 0.5);
        Assert.Equal("A C D", Shown(game));
        Assert.True(panel.notificationObject.IsActive);

        game.Tap(panel.missionUiTabs[0].claimButton);
        // C is now first and unfinished, so this claim must pay nothing: the gems stay at 7 more,
        // without the 1 that C offers.
        game.Find<HudMissions>().ClaimReward();
        Assert.Equal(gems + 7, GameManager.TotalGems);
        Assert.False(panel.notificationObject.IsActive);

        game.RelaunchAfter();
        Assert.Equal(("C D -", 1), (Shown(game), game.Find<MissionManager>().completedMissionCount));
    }

    [Fact]
    public void A_kill_after_a_claim_keeps_the_claim_whole()
    {
        using var game = WithRemoteMissions(Remote);
        game.Stage.Blur();
        var (panel, gems) = (game.OpenMissions(), GameManager.TotalGems);

        game.Tap(panel.missionUiTabs[0].claimButton);
        // Kill stands in for a process that ends without the normal quit, so the claim and its
        // gems must both have been saved by then. Saving one alone would pay twice or lose the
        // reward.
        game.Kill();
        game.Launch();

        Assert.Equal(("B C D", gems + 7), (Shown(game), GameManager.TotalGems));
    }

    [Fact]
    public void Only_active_missions_count_and_the_widget_pays_the_first()
    {
        using var game = WithRemoteMissions(Remote);
        var (widget, gems) = (game.Find<HudMissions>(), GameManager.TotalGems);
        // C is active and moves to 1/3. D has the same type but still waits its turn, so it shows
        // 0/3 once the claim of A lets it in.
        MissionManager.OnMissionCompleted(MissionType.FreeChest, 0);
        game.Tap(game.OpenMissions().backButton);

        game.Tap(widget.claimButton);
        game.Wait(1.1f);

        Assert.Equal(($"{gems + 7}", "B"), (UiManager.Instance.totalGems.Value, widget.missionText.Value));
        Assert.Equal(["1/1", "1/3", "0/3"], game.FindAll<MissionTab>().Select(tab => tab.progressText.Value));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData(Remote, 0)]
    public void A_new_land_sign_pulses_only_while_a_mission_asks_for_land(string missions, int pulses)
    {
        // The empty text leaves the built-in list, which has a mission asking for land, while the
        // remote one has none.
        using var game = WithRemoteMissions(missions);
        var sign = RefineryManager.Instance.areaUnlockScripts.Single(offer => offer.id == 2).Owner;
        List<float> sizes = [];

        game.OpenAreas(lastArea: 1);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            sizes.Add(sign.LocalScale.X);
        }

        // Counts the frames where the size rises past 1.04, so a pulse counts once however many
        // frames it stays large. The sign must also be back at exactly 1 within the 120 frames.
        Assert.Equal(pulses, sizes.Zip(sizes.Skip(1)).Count(step => step is { First: <= 1.04f, Second: > 1.04f }));
        Assert.Equal(1, sizes[^1]);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "list": [] }""")]
    [InlineData("""{ "missions": [null] }""")]
    [InlineData("""{ "missions": [{ "title": "Level", "rewardMoneyMultiplier": 1e99 }] }""")]
    public void An_unreadable_remote_text_gives_the_built_in_list(string text)
    {
        using var game = WithRemoteMissions(text);

        Assert.StartsWith(BuiltInFirst, Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unreadable_file_gives_the_built_in_list()
    {
        using var game = WithRemoteMissions(Remote);
        game.Quit();
        // Written after the quit, as a save on quitting would replace the damaged text.
        File.WriteAllText(game.PathOf(MissionManager.FileName), "damaged");

        game.Launch();

        Assert.StartsWith(BuiltInFirst, Shown(game), StringComparison.Ordinal);
    }

    /// <summary>
    /// The game has already loaded its missions when it is returned by AfterTutorial, so the text
    /// and the first-time flag are set before a second load. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    private static TestGame WithRemoteMissions(string text)
    {
        var game = TestGame.AfterTutorial();
        var manager = game.Find<MissionManager>();
        FirebaseAbTesting.Instance.fireBaseGameData.gameMissions = text;
        PrefsUtility.IsFirstTimeLoaded(manager.Name, true);
        manager.LoadMissionData();
        return game;
    }

    /// <summary>
    /// A tab without a mission gives "-", so gaps at the end of the list show up in the comparison.
    /// </summary>
    private static string Shown(TestGame game) =>
        string.Join(' ', game.FindAll<MissionTab>().Select(tab => tab.details.IsActiveSelf ? tab.missionText.Value : "-"));
}
