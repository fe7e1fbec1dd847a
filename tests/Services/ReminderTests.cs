/*
 * Tests the desktop notifications that remind an absent player, by minimising the game for a given
 * time and reading the log lines that Shown picks out. A schedule exists only from the second
 * launch on, and the permission in the settings is read at a launch.
 */
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Reminders_start_with_the_second_launch_and_count_from_the_last()
    {
        using var game = TestGame.Fresh();
        game.MinimiseFor(TimeSpan.FromDays(2));
        game.RelaunchAfter();
        game.RelaunchAfter(TimeSpan.FromHours(1));
        // Counted from the second launch, 60 + 119 minutes would already exceed two hours. Nothing
        // may show yet, because the third launch has started the count anew; two more minutes
        // bring the first reminder.
        game.MinimiseFor(TimeSpan.FromMinutes(119));
        Assert.Empty(Shown(game));

        game.MinimiseFor(TimeSpan.FromMinutes(2));
        Assert.Contains("offline reward", Assert.Single(Shown(game)));

        game.MinimiseFor(TimeSpan.FromDays(1));
        Assert.Equal(3, Shown(game).Count);
    }

    [Fact]
    public void Without_the_permission_the_schedule_is_left_alone_and_nothing_is_shown()
    {
        using var game = TestGame.Fresh();
        game.RelaunchAfter();
        var path = game.PathOf(DesktopPlatform.ScheduleFile);
        var schedule = File.ReadAllText(path);

        game.WriteSettings(new { notificationsAllowed = false });
        game.RelaunchAfter();
        game.MinimiseFor(TimeSpan.FromHours(4));

        Assert.Equal(schedule, File.ReadAllText(path));
        Assert.Empty(Shown(game));
        // The sessions are still counted without the permission: the first start and two
        // relaunches.
        Assert.Equal(3, game.Find<PushNotificationManager>().SessionCount);
    }

    private static List<string> Shown(TestGame game) =>
        [.. game.LogLines.Where(line => line.StartsWith("Notification: ", StringComparison.Ordinal))];
}
