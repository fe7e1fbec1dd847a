using BeanToCup.Desktop;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    [WindowFact]
    public void It_plays_in_a_window_refuses_a_second_copy_and_saves_on_a_signal()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display.Name, "--data-dir", folder.Root, "--size", "320x240");
        game.WaitUntilPlaying(folder.Root);
        Assert.Equal("Bean to Cup", display.Do("search --name Bean getwindowname"));

        AssertRefused("Another copy", display.Name, "--data-dir", folder.Root);

        var record = folder[GameManager.FileName];
        File.Delete(record);
        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(record));
        Assert.Equal("", LiveFile.Read(folder["crashes.log"]));
    }

    [WindowFact]
    public void It_saves_after_a_while_of_play()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(display.Name, "--data-dir", folder.Root, "--size", "320x240", "--save-every", "1");
        game.WaitUntilPlaying(folder.Root);
        var record = folder[GameManager.FileName];
        File.Delete(record);
        game.WaitUntil(() => File.Exists(record));
    }

    /// <summary>No minute passes between the record's removal and the loss, so only the save at the loss can write it.</summary>
    [WindowFact]
    public void It_saves_and_ends_when_its_display_is_lost()
    {
        var display = new VirtualDisplay();
        using var game = new RunningProgram(display.Name, "--data-dir", folder.Root, "--size", "320x240");
        game.WaitUntilPlaying(folder.Root);
        var record = folder[GameManager.FileName];
        File.Delete(record);

        display.Dispose();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(record));
        Assert.True(LiveFile.Contains(folder[FileLog.FileName], "The display was lost"));
        Assert.Equal("", LiveFile.Read(folder["crashes.log"]));
    }

    /// <summary>Left to the X library, the next frame shown into the destroyed window ended the program before it could save.</summary>
    [WindowFact]
    public void It_saves_and_ends_when_another_program_destroys_its_window() => AssertSavedWhenDestroyed(isManaged: false, "windowclose");

    /// <summary>Unmapped without a window manager, it is minimised and draws nothing, so no failure told of the loss.</summary>
    [WindowFact]
    public void It_saves_and_ends_when_its_window_is_unmapped_and_then_destroyed() =>
        AssertSavedWhenDestroyed(isManaged: false, "windowunmap", "windowclose");

    /// <summary>Under a window manager, SDL went on to ask where the destroyed window's parent was, and the X library ended it.</summary>
    [WindowFact("openbox")]
    public void It_saves_and_ends_when_its_managed_window_is_unmapped_and_destroyed_at_once() =>
        AssertSavedWhenDestroyed(isManaged: true, "windowunmap", "windowclose");

    /// <summary>Fourteen hours east, the local calendar ends first; every line logged after that once ended the program.</summary>
    [WindowFact("faketime")]
    public void It_plays_and_saves_on_once_the_local_calendar_has_ended() =>
        AssertPlaysOnPast("Etc/GMT-14", "9999-12-31 23:59:55", "9999-12-31T23:59:59.9999999+14:00");

    /// <summary>Twelve hours west, the local calendar has half a day left when the universal one ends, and every reading threw.</summary>
    [WindowFact("faketime")]
    public void It_plays_and_saves_on_once_the_universal_calendar_has_ended() =>
        AssertPlaysOnPast("Etc/GMT+12", "9999-12-31 11:59:55", "9999-12-31T11:59:59.9999998-12:00");

    [WindowFact]
    public void Without_a_display_it_says_so() => AssertRefused("no display", display: null, "--data-dir", folder.Root);

    [Theory]
    [InlineData("'huge' is not a size", "--size", "huge")]
    [InlineData("'0x0' is not a size", "--size", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--fast", "--fast", "--faster")]
    public void A_bad_argument_is_named(string reason, params string[] arguments) => AssertRefused(reason, display: null, arguments);

    public void Dispose() => folder.Dispose();

    /// <param name="steps">The xdotool commands on the window, one after another; the last destroys it.</param>
    private void AssertSavedWhenDestroyed(bool isManaged, params string[] steps)
    {
        using var display = new VirtualDisplay();
        if (isManaged)
            display.ManageWindows();
        using var game = new RunningProgram(display.Name, "--data-dir", folder.Root, "--size", "320x240");
        game.WaitUntilPlaying(folder.Root);
        var record = folder[GameManager.FileName];
        foreach (var step in steps[..^1])
        {
            // Without a window manager, an unmapped window is minimised, and that is a save moment of its own.
            File.Delete(record);
            display.Do($"search --name Bean {step}");
            if (!isManaged)
                game.WaitUntil(() => File.Exists(record));
        }

        File.Delete(record);
        display.Do($"search --name Bean {steps[^1]}");
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(record));
        Assert.True(LiveFile.Contains(folder[FileLog.FileName], "The window was destroyed by another program"));
        Assert.Equal("", LiveFile.Read(folder["crashes.log"]));
    }

    /// <param name="start">A few seconds before the end, in <paramref name="zone"/>.</param>
    /// <param name="held">The time that the log shows once the clock is held at the end.</param>
    private void AssertPlaysOnPast(string zone, string start, string held)
    {
        string[] game = [typeof(GameLoop).Assembly.Location, "--data-dir", folder.Root, "--size", "320x240", "--save-every", "1"];
        string[] late = [$"TZ={zone}", "faketime", start, RunningProgram.DotnetHost, .. game];
        using var program = RunningProgram.Of("env", late, RunningProgram.Offscreen);
        program.WaitUntilPlaying(folder.Root);
        program.WaitUntil(() => LiveFile.Contains(folder[FileLog.FileName], held));

        var record = folder[GameManager.FileName];
        File.Delete(record);
        program.WaitUntil(() => File.Exists(record));
    }

    private static void AssertRefused(string reason, string? display, params string[] arguments)
    {
        using var program = new RunningProgram(display, arguments);
        var (code, errors) = program.WaitForExit();

        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }
}
