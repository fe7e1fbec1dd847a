/*
 * Puts a pipe, an endless device or a folder where the game expects a file, and checks that it is
 * moved aside under the unreadable suffix and replaced by a real file. One test works on the
 * record files alone, the other on a whole game that is quit, tampered with and launched again.
 */
using BeanToCup.Desktop;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class NotAFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [UnixTheory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.EndlessDevice)]
    [InlineData(NotAFile.Folder)]
    public void What_is_not_a_plain_file_is_set_aside_unread_and_saved_over(string thing)
    {
        var records = new RecordFiles(new SaveFolder(folder.Root, folder, new Alerts(), new WaitlessOpening()), folder);
        NotAFile.Put(thing, folder["wallet"]);

        // Null must come without reading the thing, since a pipe would wait for a writer and the
        // device has no end.
        Assert.Null(records.Load<DataFolderTests.Wallet>("wallet"));
        records.Save(new DataFolderTests.Wallet { coins = 3 }, "wallet");

        Assert.Equal(3, records.Load<DataFolderTests.Wallet>("wallet")?.coins);
        Assert.True(Path.Exists(folder["wallet" + SafeFile.UnreadableSuffix]));
        Assert.Single(folder.Errors);
    }

    [UnixTheory]
    [InlineData(Preferences.FileName, NotAFile.Pipe)]
    [InlineData(DesktopPlatform.ScheduleFile, NotAFile.Pipe)]
    [InlineData(GameManager.FileName, NotAFile.Pipe)]
    [InlineData(DesktopPlatform.ScheduleFile, NotAFile.EndlessDevice)]
    [InlineData(GameManager.FileName, NotAFile.EndlessDevice)]
    [InlineData(AreaManager.FileName, NotAFile.Folder)]
    public void What_stands_in_a_files_place_is_set_aside_and_the_game_plays_on(string file, string thing)
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything();
        game.Quit();
        NotAFile.Put(thing, game.PathOf(file));

        game.Launch();
        var money = GameManager.TotalMoney.ToDouble();
        game.Wait(30);
        Assert.True(GameManager.TotalMoney.ToDouble() > money);
        game.RelaunchAfter();

        Assert.True(Path.Exists(game.PathOf(file + SafeFile.UnreadableSuffix)));
        // No link target: the save replaced the symbolic link instead of writing through it to the
        // device.
        Assert.True(new FileInfo(game.PathOf(file)) is { Exists: true, LinkTarget: null, Length: > 0 });
    }
}
