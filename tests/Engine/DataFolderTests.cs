/*
 * Tests how saves reach the disk and what is left when that fails. SaveFolder writes files, singly
 * or as a moment through Together; RecordFiles and Preferences store their data through it. The
 * tests spoil files, put folders in the way or use a disk that garbles drafts, then look at the
 * files, the logged errors and the alerts. ScratchFolder is both the place and the log. With
 * writesBehind the writing is done on another thread, so Drain must come before the files are
 * looked at.
 */
using System.Collections.Concurrent;
using System.Text;
using BeanToCup.Desktop;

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
            // In the second round this spoils the good record saved by the first, so a second file
            // has to be set aside without replacing the earlier one.
            File.WriteAllText(folder["wallet"], damage);
            Assert.Null(records.Load<Wallet>("wallet"));
            records.Save(new Wallet { coins = 3 }, "wallet");
            Assert.Equal(3, records.Load<Wallet>("wallet")?.coins);
        }

        // The pattern also finds names with something after the suffix. Sorted by name, the files
        // come in the order of the damage.
        Assert.Equal(["first", "second"], Directory.GetFiles(folder.Root, "wallet.unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(2, folder.Errors.Count);
    }

    [Fact]
    public void A_failed_save_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        var records = new RecordFiles(Saves(), folder);
        records.Save(new Wallet { coins = 1 }, "wallet");

        // Not a number cannot be saved, so this fails with one error and the record of 1 coin
        // stays.
        records.Save(new Wallet { coins = double.NaN }, "wallet");
        Assert.Equal((1, 1), (folder.Errors.Count, records.Load<Wallet>("wallet")?.coins));
        File.Delete(folder["wallet"]);
        // A folder under the record's name makes the next save fail at the disk, though its
        // content is sound.
        var obstacle = Directory.CreateDirectory(folder["wallet"]);
        records.Save(new Wallet { coins = 2 }, "wallet");
        Assert.Equal(2, folder.Errors.Count);

        obstacle.Delete();
        // The same content as in the failed save: had that been remembered as written, this one
        // might be skipped.
        records.Save(new Wallet { coins = 2 }, "wallet");
        Assert.Equal(2, records.Load<Wallet>("wallet")?.coins);
    }

    /// <summary>Were such a folder left in place, every later save would fail on it.</summary>
    [Theory]
    [InlineData("wallet" + SaveFolder.DraftSuffix)]
    [InlineData("wallet" + SaveFolder.EarlierSuffix)]
    [InlineData(SaveFolder.SealName)]
    public void A_folder_under_a_name_of_the_saves_own_is_set_aside_and_the_save_goes_on(string name)
    {
        using var saves = new SaveFolder(folder.Root, folder, new Alerts(), new WaitlessOpening(), writesBehind: true);
        var records = new RecordFiles(saves, folder);
        records.Save(new Wallet { coins = 1 }, "wallet");
        // Something inside the folder shows later that it was renamed with its content, not
        // deleted and made anew.
        Directory.CreateDirectory(Path.Combine(folder[name], "kept"));

        records.Save(new Wallet { coins = 2 }, "wallet");

        Assert.Equal(2, records.Load<Wallet>("wallet")?.coins);
        Assert.True(Directory.Exists(Path.Combine(folder[name + SafeFile.UnreadableSuffix], "kept")));
        Assert.Empty(folder.Errors);
    }

    /// <summary>What a moment writes is the caller's no longer, and none of it is written when one of its files could not be read back.</summary>
    [Fact]
    public void A_moment_is_copied_when_written_and_refused_whole_with_a_file_beyond_the_bound()
    {
        var alerts = new Alerts();
        using var saves = new SaveFolder(folder.Root, folder, alerts, new WaitlessOpening(), writesBehind: true);
        byte[] bytes = [1, 2, 3];
        saves.Together(() =>
        {
            saves.Write("small", bytes);
            // Changed after Write but within the same moment. The file must still begin with 1, so
            // the bytes are copied at the call.
            bytes[0] = 9;
        });
        saves.Together(() =>
        {
            saves.Write("small", [4]);
            // One byte over the bound, which must also keep the 4 for the small file from being
            // written.
            saves.Write("huge", new byte[SaveFolder.MaxFileSize + 1]);
        });
        saves.Drain();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder["small"]));
        Assert.False(File.Exists(folder["huge"]));
        Assert.True(alerts.TryTake(out var words));
        Assert.Equal($"Your game could not be saved: a file is larger than a save may be. Folder: {folder.Root}", words);
        Assert.Single(folder.Errors);

        // Exactly the bound is still allowed, both for writing and for reading.
        saves.Write("huge", new byte[SaveFolder.MaxFileSize]);
        Assert.Equal(SaveFolder.MaxFileSize, saves.Read("huge", SaveFolder.MaxFileSize, bytes => bytes)?.Length);
    }

    /// <summary>The drafts are read back before they take their places; a disk that changes them has kept nothing.</summary>
    [Fact]
    public void A_moment_taken_back_is_a_failed_save_and_is_written_whole_the_next_time()
    {
        var alerts = new Alerts();
        var disk = new GarblingDisk();
        using var saves = new SaveFolder(folder.Root, folder, alerts, disk, writesBehind: true);
        saves.Together(() => Array.ForEach(["first", "second"], name => saves.Write(name, [1])));
        // The first moment must be on the disk before garbling starts, or it would be spoiled as
        // well.
        saves.Drain();
        disk.Garbles = true;

        saves.Together(() => Array.ForEach(["first", "second"], name => saves.Write(name, [2])));
        saves.Drain();
        disk.Garbles = false;

        // Both files still hold the moment before, although the drafts of the new one had been
        // written.
        Assert.All(["first", "second"], name => Assert.Equal([1], File.ReadAllBytes(folder[name])));
        Assert.True(alerts.TryTake(out var words));
        Assert.Equal($"Your game could not be saved: the disk did not keep what was written. Folder: {folder.Root}", words);

        // The same bytes again: they must be written now, as the refused moment does not count as
        // saved.
        saves.Together(() => Array.ForEach(["first", "second"], name => saves.Write(name, [2])));
        saves.Drain();
        Assert.All(["first", "second"], name => Assert.Equal([2], File.ReadAllBytes(folder[name])));
    }

    /// <summary>The seal is read first, and this file of the system's is one that not even its owner may read.</summary>
    [LinuxFact]
    public void A_read_refused_for_permission_is_told_as_such()
    {
        const string refused = "/proc/sys/vm/compact_memory";
        var alerts = new Alerts();
        File.CreateSymbolicLink(folder[SaveFolder.SealName], refused);

        // Opening the folder is enough to raise the alert; nothing is saved here.
        _ = new SaveFolder(folder.Root, folder, alerts, new WaitlessOpening());

        Assert.True(alerts.TryTake(out var words));
        Assert.Equal($"Your game could not be saved: the game is not allowed to read or write there. Folder: {folder.Root}", words);
        // Throws accepts the exact type only, so a FileNotFoundException would fail here. The
        // system's own error number is passed on in HResult.
        var missing = Assert.Throws<IOException>(() => new WaitlessOpening().OpenToRead(folder["none"]));
        Assert.Equal(2, missing.HResult);
    }

    [Fact]
    public void A_moment_with_a_file_that_cannot_be_replaced_leaves_the_earlier_moment_and_says_so_once()
    {
        var alerts = new Alerts();
        // This folder writes on the calling thread, so no Drain is needed.
        var saves = new SaveFolder(folder.Root, folder, alerts, new WaitlessOpening());
        string[] names = ["first", "second", "last"];
        SaveAll("one");
        File.Delete(folder["last"]);
        // A folder takes the place of the file that each moment writes last, so the failure
        // concerns one file while the other two could be replaced.
        Directory.CreateDirectory(folder["last"]);

        SaveAll("two");
        SaveAll("three");

        Assert.Equal(["one", "one"], names[..2].Select(name => File.ReadAllText(folder[name])));
        // Nothing but the three names is there, so the failed moments left no drafts or earlier
        // copies behind.
        Assert.Equal(names.Order(), Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order());
        Assert.True(alerts.TryTake(out var words));
        Assert.Equal($"Your game could not be saved: a file there is in use or in the way. Folder: {folder.Root}", words);
        // Two moments failed but only one alert was raised, so the player is not told again at
        // each save.
        Assert.False(alerts.TryTake(out _));

        Directory.Delete(folder["last"]);
        SaveAll("four");
        Assert.All(names, name => Assert.Equal("four", File.ReadAllText(folder[name])));

        void SaveAll(string text) => saves.Together(() => Array.ForEach(names, name => saves.Write(name, Encoding.UTF8.GetBytes(text))));
    }

    /// <summary>
    /// The damage is, in turn, an empty file, an object cut short, an array where an object
    /// belongs, a null value and a number too large for a double.
    /// </summary>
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

        // A new object over a new SaveFolder, so the values can only come from the disk.
        var read = new Preferences(Saves(), folder);

        Assert.Equal((int.MaxValue, 0.1f, "noon"), (read.GetInt("level"), read.GetFloat("fill"), read.GetString("moment")));
        // A value asked for as another type counts as missing: "moment" holds text, so GetInt
        // gives the default 5, and "level" gives "none".
        Assert.Equal((5, "none"), (read.GetInt("moment", 5), read.GetString("level", "none")));
        Assert.Equal(damage, File.ReadAllText(folder[Preferences.FileName + ".unreadable"]));
        Assert.Single(folder.Errors);
    }

    [Fact]
    public void Preferences_are_written_as_the_serializer_of_earlier_versions_wrote_them()
    {
        var written = new Preferences(Saves(), folder);
        written.SetInt("level", int.MaxValue);
        written.SetInt("negative", -3);
        written.SetFloat("fill", 0.1f);
        written.SetFloat("big", 3e38f);
        written.SetFloat("tiny", 1e-7f);
        // Quotes, angle brackets, an ampersand, an accent, a plus and a line break show how each
        // is escaped in the file.
        written.SetString("quote", "say \"hi\" <b> & é+\n");
        written.SetString("", "empty key");
        written.SetString("Café", "x");
        written.SetString("B", "upper");

        written.Flush();

        // Keys are in ordinal order, so the empty one is first and "B" comes before "big". Floats
        // are written as the double they widen to: 0.1f becomes 0.10000000149011612.
        Assert.Equal(
            """
            {
              "": "empty key",
              "B": "upper",
              "Caf\u00E9": "x",
              "big": 3.0000000054977558E+38,
              "fill": 0.10000000149011612,
              "level": 2147483647,
              "negative": -3,
              "quote": "say \u0022hi\u0022 \u003Cb\u003E \u0026 \u00E9\u002B\n",
              "tiny": 1.0000000116860974E-07
            }
            """,
            File.ReadAllText(folder[Preferences.FileName]).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Each call opens the same folder anew, as a later start of the game would, and writes on the
    /// calling thread.
    /// </summary>
    private SaveFolder Saves() => new(folder.Root, folder, new Alerts(), new WaitlessOpening());

    [Fact]
    public void A_folder_that_writes_behind_waits_for_the_disk_on_its_own_thread_and_reads_the_latest_moment()
    {
        var log = new ErrorThreads();
        using var saves = new SaveFolder(folder.Root, log, new Alerts(), new WaitlessOpening(), writesBehind: true);
        var records = new RecordFiles(saves, log);
        for (var coins = 1; coins <= 20; coins++)
            records.Save(new Wallet { coins = coins }, "wallet");
        // Some of the 20 saves may still be waiting for the disk, yet the load must give the last
        // one.
        Assert.Equal(20, records.Load<Wallet>("wallet")?.coins);

        File.Delete(folder["wallet"]);
        var obstacle = Directory.CreateDirectory(folder["wallet"]);
        records.Save(new Wallet { coins = 21 }, "wallet");
        // No path can hold a null character, so this is the second failure, after the folder in
        // the way. The writing thread must outlive both, as the save below shows.
        saves.Write("bad\0name", [1]);
        saves.Drain();

        Assert.Equal(2, log.Threads.Count);
        // The log notes the thread that each failure was told on, and none may be the one that
        // asked for the save.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, log.Threads);
        obstacle.Delete();
        records.Save(new Wallet { coins = 21 }, "wallet");
        Assert.Equal(21, records.Load<Wallet>("wallet")?.coins);
    }

    public sealed class Wallet
    {
        public double coins;
    }

    /// <summary>The threads on which failures were told.</summary>
    private sealed class ErrorThreads : ILog
    {
        /// <summary>
        /// Holds one entry for each failure told, so the same thread can be in it more than once.
        /// </summary>
        public ConcurrentBag<int> Threads { get; } = [];

        public void Info(string message)
        {
        }

        public void Warning(string message) => Threads.Add(Environment.CurrentManagedThreadId);

        public void Error(string message) => Threads.Add(Environment.CurrentManagedThreadId);

        public void Exception(Exception exception) => Threads.Add(Environment.CurrentManagedThreadId);
    }

    /// <summary>A disk that, when told to, gives back other bytes than it was given for the drafts of a save.</summary>
    private sealed class GarblingDisk : IWaitlessOpening
    {
        private readonly WaitlessOpening disk = new();

        /// <summary>
        /// Set by the test and read by the writing thread, so it is volatile for the change to be
        /// seen there.
        /// </summary>
        public volatile bool Garbles;

        public FileStream OpenToRead(string path)
        {
            // Replaces the draft just before it is read back, so the single 7 differs from the 2
            // that was written. Other files are left alone.
            if (Garbles && path.EndsWith(SaveFolder.DraftSuffix, StringComparison.Ordinal))
                File.WriteAllBytes(path, [7]);
            return disk.OpenToRead(path);
        }
    }
}
