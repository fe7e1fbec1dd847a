/*
 * Checks how a launch tells a first run from a game whose preferences, records or both have gone
 * missing. Preferences hold one flag for each owner of a record, under a key that starts with
 * IsFirstTimeLoaded. Each test plays, ends the game, sometimes edits the files in its data folder,
 * and launches again. Files are read and changed only while no game is running.
 */
using System.Text.Json.Nodes;
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class FirstRunTests
{
    [Fact]
    public void Losing_the_wallet_with_both_copies_of_the_preferences_costs_the_wallet_alone()
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything();
        var earningLevel = GameManager._gameUpgradeHandler.EarningLevel;
        game.Quit();
        var areas = File.ReadAllBytes(game.PathOf(AreaManager.FileName));
        var managers = File.ReadAllBytes(game.PathOf(CustomManagerData.CommonFileName));
        foreach (var lost in new[] { GameManager.FileName, Preferences.FileName, Preferences.SpareFileName })
            File.Delete(game.PathOf(lost));

        game.Launch();

        // Writing the loaded record out again and comparing bytes shows that the launch neither
        // lost nor changed anything in it.
        Assert.Equal(areas, RecordWriter.Write(AreaManager.Instance.areaDataManager));
        Assert.Equal(managers, RecordWriter.Write(ManagerController.customManagerData.CommonProductionManagers));
        Assert.Equal(earningLevel, GameManager._gameUpgradeHandler.EarningLevel);
        game.AssertTutorialIsOver();
    }

    /// <summary>The game never stores a flag of 1, so such preferences are no more proof of a first run than none are.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void Readable_preferences_whose_flags_ask_for_a_first_run_still_load_every_record(int? flag)
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything();
        GameManager.TotalMoney = new Money(7.25e9);
        game.Quit();
        var preferences = JsonNode.Parse(File.ReadAllBytes(game.PathOf(Preferences.FileName)))!.AsObject();
        // The keys are copied to a list first, because the loop changes the object that they are
        // read from.
        foreach (var key in preferences.Select(entry => entry.Key).Where(key => key.StartsWith("IsFirstTimeLoaded", StringComparison.Ordinal)).ToList())
        {
            if (flag is { } value)
                preferences[key] = value;
            else
                preferences.Remove(key);
        }

        // Both copies get the same text, so whichever one the launch reads asks for a first run.
        foreach (var name in new[] { Preferences.FileName, Preferences.SpareFileName })
            File.WriteAllText(game.PathOf(name), preferences.ToJsonString());

        game.Launch();

        Assert.Equal(7.25e9, GameManager.TotalMoney.ToDouble());
        // A record that a fresh start replaces is kept under this suffix, so no such file means
        // that none was replaced.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + RecordFiles.FreshStartSuffix));
        game.AssertTutorialIsOver();
    }

    [Fact]
    public void A_crash_in_the_first_minute_leaves_a_first_run_behind()
    {
        using var game = TestGame.Fresh(writesBehind: true);
        game.Kill();
        // Only the second launch may be judged, since a true first run can log missing files too.
        game.LogLines.Clear();

        game.Launch();

        Assert.DoesNotContain(game.LogLines, line => line.Contains("persistantData file not found", StringComparison.Ordinal));
        Assert.NotEmpty(game.Stage.Require<MissionManager>().missionList.missions);
    }

    /// <summary>
    /// The flag's owner and the record's file can have different names, as they do for the
    /// tutorial.
    /// </summary>
    [Theory]
    [InlineData(AreaManager.FileName, AreaManager.FileName)]
    [InlineData(GuidePanel.ManagerName, TutorialManager.FileName)]
    public void A_fresh_start_keeps_the_record_that_it_replaces(string owner, string record)
    {
        using var game = TestGame.AfterTutorial();
        // Removing one flag before quitting saves preferences that make this owner alone start
        // afresh.
        game.Stage.Platform.Preferences.DeleteKey("IsFirstTimeLoaded" + owner);
        game.Quit();
        var old = File.ReadAllBytes(game.PathOf(record));

        game.Launch();
        game.Quit();

        // The second session has saved its own record by now, so the old bytes must be found in
        // the copy beside it.
        Assert.Equal(old, File.ReadAllBytes(game.PathOf(record + RecordFiles.FreshStartSuffix)));
    }
}
