namespace BeanToCup.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Unreadable_records_are_logged_and_each_kept_aside()
    {
        var records = new RecordFiles(Saves(), folder);
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(folder["wallet"], damage);
            Assert.Null(records.Load<Wallet>("wallet"));
            records.Save(new Wallet { coins = 3 }, "wallet");
            Assert.Equal(3, records.Load<Wallet>("wallet")?.coins);
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(folder.Root, "wallet.unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(2, folder.Errors.Count);
    }

    [Fact]
    public void A_failed_save_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        var records = new RecordFiles(Saves(), folder);
        records.Save(new Wallet { coins = 1 }, "wallet");

        records.Save(new Wallet { coins = double.NaN }, "wallet");
        var obstacle = Directory.CreateDirectory(folder["wallet" + SaveFolder.DraftSuffix]);
        records.Save(new Wallet { coins = 2 }, "wallet");
        Assert.Equal((2, 1), (folder.Errors.Count, records.Load<Wallet>("wallet")?.coins));

        obstacle.Delete();
        records.Save(new Wallet { coins = 2 }, "wallet");
        Assert.Equal(2, records.Load<Wallet>("wallet")?.coins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 4")]
    [InlineData("[1]")]
    [InlineData("{\"level\": null}")]
    [InlineData("{\"level\": 1e999}")]
    public void Damaged_preferences_fall_back_to_their_spare_copy(string damage)
    {
        var written = new Preferences(Saves(), folder);
        written.SetInt("level", int.MaxValue);
        written.SetFloat("fill", 0.1f);
        written.SetString("moment", "noon");
        written.Flush();
        File.WriteAllText(folder[Preferences.FileName], damage);

        var read = new Preferences(Saves(), folder);

        Assert.Equal((int.MaxValue, 0.1f, "noon"), (read.GetInt("level"), read.GetFloat("fill"), read.GetString("moment")));
        Assert.Equal((5, "none"), (read.GetInt("moment", 5), read.GetString("level", "none")));
        Assert.Equal(damage, File.ReadAllText(folder[Preferences.FileName + ".unreadable"]));
        Assert.Single(folder.Errors);
    }

    private SaveFolder Saves() => new(folder.Root, folder);

    public sealed class Wallet
    {
        public double coins;
    }
}
