/*
 * Checks that a save is all or nothing, and that a launch repairs what a failed or killed save
 * left behind. A save writes drafts, seals them with a file of their hashes, and then moves them
 * into place. Some tests block or break a write in a running game and look at the alert; others
 * lay out the folder by hand between two sessions. DrainSaves must come before any look at the
 * files when saves are written behind.
 */
using System.Globalization;
using System.Security.Cryptography;
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class LostSaveTests
{
    [Fact]
    public void A_save_moment_that_fails_at_its_last_file_replaces_none_and_the_next_one_saves_all()
    {
        using var game = TestGame.AfterTutorial(writesBehind: true);
        // Losing focus saves the game, which gives a complete set of files to compare with.
        game.Stage.Blur();
        game.DrainSaves();
        var before = File.ReadAllBytes(game.PathOf(GameManager.FileName));
        File.Delete(game.PathOf(Preferences.SpareFileName));
        // A folder in the place of the spare preferences makes the write of that one file fail.
        var obstacle = Directory.CreateDirectory(game.PathOf(Preferences.SpareFileName));
        // Two different records change here, so the end of the test can tell that the next good
        // save took both.
        GameManager._gameUpgradeHandler.UpdateHireCount();
        game.Find<HudScript>().LevelUp();

        game.Stage.Blur();
        game.DrainSaves();
        // The wallet's own file could have been written, but it must wait for the one that failed.
        Assert.Equal(before, File.ReadAllBytes(game.PathOf(GameManager.FileName)));
        Assert.True(game.HasLogged("Could not save"));
        game.Step();
        var alert = game.Find<AlertCard>();
        Assert.Equal($"Your game could not be saved: a file there is in use or in the way. Folder: {game.DataFolder}", alert.Shown);
        game.Wait(AlertCard.ShowTime);
        game.Stage.Blur();
        game.DrainSaves();
        game.Step(2);
        // The same failure a second time raises no new alert once the first has gone.
        Assert.Equal("", alert.Shown);

        obstacle.Delete();
        game.RelaunchAfter();
        Assert.Equal((1, 1), (AreaManager.Instance.GetCurrentSpawnPlantsInArea(0), HudScript.CurrentLevel));
    }

    /// <summary>On the saves' own thread, a failure that is no disk's would otherwise be lost with the thread's work.</summary>
    [Fact]
    public void A_failure_of_any_kind_in_a_save_written_behind_is_shown_and_logged()
    {
        using var game = TestGame.AfterTutorial(writesBehind: true);

        // A null character is not allowed in a path, so this fails with an argument error and not
        // a disk error.
        game.Stage.Platform.Saves.Write("bad\0name", [1]);
        game.DrainSaves();

        Assert.IsType<ArgumentException>(Assert.Single(game.TakeFaults()), exactMatch: false);
        game.Step();
        Assert.Equal($"Your game could not be saved: the game met an error while saving. Folder: {game.DataFolder}", game.Find<AlertCard>().Shown);
    }

    /// <summary>A launch finds the folder as a kill left it, during a save, while its drafts took their places, or while they were taken back.</summary>
    [Theory]
    [InlineData("drafting", false)]
    [InlineData("sealed", true)]
    [InlineData("sealed beside junk", false)]
    [InlineData("half replaced", true)]
    [InlineData("half taken back", false)]
    public void A_killed_save_counts_only_if_every_draft_is_the_one_it_sealed(string moment, bool isKept)
    {
        using var game = TestGame.Fresh();
        game.Quit();
        var target = game.PathOf(GameManager.FileName);
        var earlier = File.ReadAllBytes(target);
        var later = RecordWriter.Write(new GameData { totalGems = 7 });
        // The seal has a line for each draft: the SHA-256 of its bytes in hex, a space and the
        // name of the file it will replace.
        var seal = $"{Convert.ToHexString(SHA256.HashData(later))} {GameManager.FileName}\n";
        // Nine bytes cut off the end give a draft whose hash no longer matches its seal.
        File.WriteAllBytes(target + SaveFolder.DraftSuffix, moment == "sealed beside junk" ? later[..^9] : later);
        if (moment != "drafting")
            File.WriteAllText(game.PathOf(SaveFolder.SealName), seal);
        // The earlier file has been set aside and the draft has not yet moved in, so the target is
        // missing. The sealed draft is whole, and the launch can finish the job.
        if (moment == "half replaced")
            File.Move(target, target + SaveFolder.EarlierSuffix);
        // Here the seal names a draft that is gone, so the earlier file, still in its place, must
        // stand.
        if (moment == "half taken back")
            File.Delete(target + SaveFolder.DraftSuffix);

        game.Launch();

        Assert.Equal(isKept ? 7 : new GameData().totalGems, GameManager.TotalGems);
        Assert.Equal(isKept ? later : earlier, File.ReadAllBytes(target));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), IsLeftOver);
    }

    [Theory]
    [InlineData(AreaManager.FileName)]
    [InlineData(TutorialManager.FileName)]
    public void A_late_game_rebuilds_this_record_from_the_others(string lost)
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything();
        game.Quit();
        // Read before the deletion, because the lost record may be this very one.
        var areas = File.ReadAllBytes(game.PathOf(AreaManager.FileName));
        File.Delete(game.PathOf(lost));

        game.Launch();

        Assert.Equal(areas, RecordWriter.Write(AreaManager.Instance.areaDataManager));
        // The rebuilt tutorial may still show its daily reward step, which also counts as over.
        Assert.True(game.HasFinishedTutorial() || TutorialManager.Instance.ShownStep is DailyRewardTutorial);
        game.AssertTutorialIsOver();
    }

    [Fact]
    public void A_decimal_comma_shows_in_the_money_and_changes_nothing_that_is_read()
    {
        using var game = TestGame.AfterTutorial();
        GameManager.TotalMoney = new Money(1500);
        OwedMoney.Save("owed", new Money(2.5));
        game.Stage.Platform.Preferences.SetFloat("share", 0.25f);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Set before the relaunch so that the launch reads its files under this culture. With
            // a dot as the group separator, a reader that followed the culture could take 2.5 for
            // 25.
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
            game.RelaunchAfter();

            Assert.Equal("1,5K", UiManager.Instance.totalMoney.Value);
            Assert.Equal((2.5, 0.25f), (OwedMoney.Load("owed").value, game.Stage.Platform.Preferences.GetFloat("share")));
            // The fraction is cut off and not rounded, so 2.9 gives 2.
            Assert.Equal(2, new RemoteValues(new Dictionary<string, string> { ["factor"] = "2.9" }).GetLong("factor"));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static bool IsLeftOver(string path) =>
        Path.GetExtension(path) is SaveFolder.DraftSuffix or SaveFolder.EarlierSuffix || Path.GetFileName(path) == SaveFolder.SealName;
}
