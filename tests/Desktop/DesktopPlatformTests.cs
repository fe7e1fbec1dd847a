/*
 * Opens the desktop platform on a scratch folder and checks what it does with files, settings, web
 * pages and notifications. The test class is itself the desktop session: it passes itself to Open
 * and records in handedOver what the platform wants shown. Time comes from a fake clock that moves
 * only when a test advances it. Opening the same folder again stands for a relaunch, and the
 * earlier platform has to be disposed first or the folder's lock refuses the new one.
 */
using BeanToCup.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace BeanToCup.Tests;

public sealed class DesktopPlatformTests : IDesktopSession, IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly FakeTimeProvider clock = new();
    /// <summary>
    /// Page addresses and notification texts share this list, in the order they were handed over.
    /// </summary>
    private readonly List<string> handedOver = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using (Open())
        {
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(Open).Message);

            // Windows does not let the open lock file be deleted.
            if (!OperatingSystem.IsWindows())
                File.Delete(folder[DataFolder.LockName]);
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(Open).Message);
        }

        // Disposing the first game has to release the folder, or this would throw.
        Open().Dispose();
        // A plain file stands where the data folder should be, so nothing can be written inside
        // it.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DesktopPlatform.Open(folder["file"], clock)).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"consent\":\n")]
    [InlineData("""{ "consent": "perhaps" }""")]
    [InlineData("""{ "adKey": null }""")]
    [InlineData("""{ "adKey": "key" }""", 1 << 16)]
    public void Damaged_settings_are_named_in_one_line_and_left_alone(string settings, int padding = 0)
    {
        // The last row gets 1 << 16 = 65536 spaces in front, so it is the size that is put to the
        // test there and not the JSON.
        settings = new string(' ', padding) + settings;
        WriteSettings(settings);

        // The dot matches no line break, and \A and \z span the whole message, so this demands a
        // single line with the file's name and a reason after a colon.
        Assert.Matches(@"\A.*settings\.json.*: .+\z", Assert.Throws<StartupException>(Open).Message);

        Assert.Equal(settings, File.ReadAllText(folder[SettingsFile.Name]));
        // Opening with good settings also shows that the failed attempt did not keep the folder
        // locked.
        WriteSettings("{}");
        Open().Dispose();
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        using (var desktop = Open())
        {
            // Writes about 6 MB, of which at most 2.2 MB may remain.
            for (var i = 0; i < 600; i++)
                desktop.Log.Info($"{new string('x', 10_000)} line {i}");
        }

        var files = Directory.GetFiles(folder.Root, "game*.log").Order().ToList();
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1_000_000, 2_200_000);
        // Relies on the newest log file having the name that sorts last.
        Assert.EndsWith("line 599", File.ReadLines(files[^1]).Last());
    }

    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? opened)
    {
        WriteSettings($$"""{ "privacyUrl": "{{address}}" }""");
        using var desktop = Open();
        desktop.Log.LineLogged += (_, line) => folder.Errors.Add(line);

        desktop.Platform.Pages.OpenPrivacyPolicy();

        // SingleOrDefault throws on a second entry, so this also checks that the page is opened no
        // more than once.
        Assert.Equal(opened, handedOver.SingleOrDefault());
        Assert.Equal(opened is null, folder.Errors.Exists(line => line.EndsWith("not http or https", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_addresses_only_the_shipped_page_opens()
    {
        using var desktop = Open();

        desktop.Platform.Pages.OpenTerms();
        desktop.Platform.Pages.OpenStorePage();

        // Of the two calls just one may hand something over, and that is a file address, hence the
        // way back through Uri to a local path.
        Assert.Contains("Privacy", File.ReadAllText(new Uri(Assert.Single(handedOver)).LocalPath));
    }

    [Fact]
    public void A_notification_is_shown_once_and_only_if_it_falls_due_while_the_game_runs()
    {
        // The platform has to open despite a schedule it cannot read.
        File.WriteAllText(folder[DesktopPlatform.ScheduleFile], "[{ damaged");
        using (var first = Open())
        {
            // The reminders fall due at 60, 120 and 180 minutes. The first shows at 61 and is not
            // repeated at 71. The game is closed from 71 to 131, so the second is missed, and the
            // third shows when the relaunched game reaches 191.
            foreach (var hours in new[] { 1, 2, 3 })
                first.Platform.Notifications.Schedule(new("Title", $"after {hours}", "", "", ""), TimeSpan.FromHours(hours));
            clock.Advance(TimeSpan.FromMinutes(61));
            clock.Advance(TimeSpan.FromMinutes(10));
        }

        clock.Advance(TimeSpan.FromHours(1));
        using var second = Open();
        clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(["after 1", "after 3"], handedOver);
    }

    [Fact]
    public void A_reminder_beyond_the_end_of_the_calendar_is_kept_and_never_due()
    {
        // Two days from here lie past the last date that DateTimeOffset can hold, so adding the
        // delay plainly would overflow.
        clock.SetUtcNow(new DateTimeOffset(9999, 12, 31, 0, 0, 0, TimeSpan.Zero));
        using (var desktop = Open())
            desktop.Platform.Notifications.Schedule(new("Title", "tomorrow", "", "", ""), TimeSpan.FromDays(2));

        using var again = Open();
        // 23 hours stay within the calendar, which ends an hour later.
        clock.Advance(TimeSpan.FromHours(23));
        Assert.Contains("tomorrow", File.ReadAllText(folder[DesktopPlatform.ScheduleFile]));
        Assert.Empty(handedOver);
    }

    /// <summary>The folder refused every draft of the schedule, which then was never saved again.</summary>
    [Fact]
    public void A_folder_in_the_place_of_the_schedules_draft_is_set_aside()
    {
        Directory.CreateDirectory(folder[DesktopPlatform.ScheduleFile + ".tmp"]);
        using (var desktop = Open())
            desktop.Platform.Notifications.Schedule(new("Title", "ours", "", "", ""), TimeSpan.FromHours(1));

        Assert.Contains("ours", File.ReadAllText(folder[DesktopPlatform.ScheduleFile]));
        // The folder is renamed and not deleted, so whatever it held survives.
        Assert.True(Directory.Exists(folder[DesktopPlatform.ScheduleFile + ".tmp" + SafeFile.UnreadableSuffix]));
    }

    /// <summary>Each name was followed: appended to, held, or replaced with an empty schedule; a dangling one made a file outside.</summary>
    [Fact]
    public void Links_in_the_folder_are_replaced_and_never_followed()
    {
        // On Windows, where making symbolic links usually takes extra rights, the test passes
        // without checking anything.
        if (OperatingSystem.IsWindows())
            return;

        using var outside = new ScratchFolder();
        string[] names = [FileLog.FileName, "game_001.log", "crashes.log", DesktopPlatform.EventsFile, DataFolder.LockName,
            DesktopPlatform.ScheduleFile + ".tmp"];
        foreach (var name in names)
        {
            File.WriteAllText(outside[name], "theirs");
            File.CreateSymbolicLink(folder[name], outside[name]);
        }

        // This link points at nothing, so writing through it would create the file whose absence
        // is checked at the end.
        File.CreateSymbolicLink(folder["game_002.log"], outside["nothing"]);
        using (var desktop = Open())
        {
            // The calls below write to the log, the crash log, the events file and the schedule,
            // whose names are among the links made above.
            desktop.Log.Info("ours");
            desktop.Log.Exception(new InvalidOperationException("ours"));
            desktop.Platform.PrimaryAnalytics.Send("ours");
            desktop.Platform.Notifications.Schedule(new("Title", "ours", "", "", ""), TimeSpan.FromHours(1));
            Assert.Contains("ours", File.ReadAllText(folder[FileLog.FileName]));
        }

        Assert.All(names, name => Assert.Equal("theirs", File.ReadAllText(outside[name])));
        Assert.False(File.Exists(outside["nothing"]));
        Assert.Contains("ours", File.ReadAllText(folder[DesktopPlatform.ScheduleFile]));
    }

    bool IDesktopSession.TryBrowse(Uri page) => HandOver(page.AbsoluteUri);

    bool IDesktopSession.TryNotify(string title, string text) => HandOver(text);

    /// <summary>
    /// Returning true tells the platform that the desktop accepted the request.
    /// </summary>
    private bool HandOver(string request)
    {
        handedOver.Add(request);
        return true;
    }

    private DesktopPlatform Open() => DesktopPlatform.Open(folder.Root, clock, this);

    private void WriteSettings(string json) => File.WriteAllText(folder[SettingsFile.Name], json);
}
