using System.Globalization;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class LostSaveTests
{
    [Fact]
    public void A_save_moment_that_fails_at_its_last_file_replaces_none_and_the_next_one_saves_all()
    {
        using var game = TestGame.AfterTutorial();
        game.Stage.Blur();
        var before = File.ReadAllBytes(game.PathOf(GameManager.FileName));
        var obstacle = Directory.CreateDirectory(game.PathOf(Preferences.SpareFileName + SaveFolder.DraftSuffix));
        GameManager._gameUpgradeHandler.UpdateHireCount();
        game.Find<HudScript>().LevelUp();

        game.Stage.Blur();
        Assert.Equal(before, File.ReadAllBytes(game.PathOf(GameManager.FileName)));
        Assert.True(game.HasLogged("Could not save"));

        obstacle.Delete();
        game.RelaunchAfter();
        Assert.Equal((1, 1), (AreaManager.Instance.GetCurrentSpawnPlantsInArea(0), HudScript.CurrentLevel));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void A_killed_save_counts_only_if_all_its_drafts_were_complete(bool isSealed, int gems)
    {
        using var game = TestGame.Fresh();
        game.Quit();
        File.WriteAllBytes(game.PathOf(GameManager.FileName + SaveFolder.DraftSuffix), RecordWriter.Write(new GameData { totalGems = 7 }));
        if (isSealed)
            File.WriteAllBytes(game.PathOf(SaveFolder.SealName), []);

        game.Launch();

        Assert.Equal(gems, GameManager.TotalGems);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*draft*"));
    }

    [Theory]
    [InlineData(AreaManager.FileName)]
    [InlineData(TutorialManager.FileName)]
    public void A_late_game_rebuilds_this_record_from_the_others(string lost)
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything();
        game.Quit();
        var areas = File.ReadAllBytes(game.PathOf(AreaManager.FileName));
        File.Delete(game.PathOf(lost));

        game.Launch();

        Assert.Equal(areas, RecordWriter.Write(AreaManager.Instance.areaDataManager));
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
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
            game.RelaunchAfter();

            Assert.Equal("1,5K", UiManager.Instance.totalMoney.Value);
            Assert.Equal((2.5, 0.25f), (OwedMoney.Load("owed").value, game.Stage.Platform.Preferences.GetFloat("share")));
            Assert.Equal(2, new RemoteValues(new Dictionary<string, string> { ["factor"] = "2.9" }).GetLong("factor"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
