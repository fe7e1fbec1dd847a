/*
 * Takes the data folder away from a running game, opens the same path as a second copy would, and
 * checks that the first game alerts the player and writes no record there, even on quitting.
 */
using BeanToCup.Content;
using BeanToCup.Desktop;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>Once the folder is gone from its path, another copy may start there, and the two used to write into one folder.</summary>
public sealed class MovedFolderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_whose_folder_is_moved_or_deleted_saves_no_more_there_says_so_and_plays_on(bool isMoved)
    {
        // Elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        using var game = new GameDriver { WritesBehind = true };
        game.Launch();
        var (path, elsewhere) = (game.DataFolder, game.DataFolder + ".moved");
        if (isMoved)
            Directory.Move(path, elsewhere);
        else
            Directory.Delete(path, recursive: true);

        using (DesktopPlatform.Open(path, game.Clock))
        {
            game.Stage.Blur();
            // Saves are written behind, so the failure is known only once the queue is empty; the
            // wait after it lets the alert appear.
            game.Stage.Platform.Saves.Drain();
            game.Wait(1);
            Assert.Contains("folder was moved or deleted", game.Find<AlertCard>().Shown, StringComparison.Ordinal);
            game.Wait(5);
            game.Quit();
            Assert.False(File.Exists(Path.Combine(path, GameManager.FileName)));
        }

        // The moved folder no longer lies at the game's own path, so it is removed here.
        if (isMoved)
            Directory.Delete(elsewhere, recursive: true);
    }
}
