/*
 * Plays a game frame by frame, with MinuteSave told after each step, and watches for the record
 * file to come back after it is deleted. A focus loss or a minimising at 30 seconds is a save
 * moment too, and starts the minute anew, so the next save is due at 90 seconds instead of 60.
 */
using BeanToCup.Desktop;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class MinuteSaveTests
{
    public enum HalfWay { NothingHappens, FocusIsLost, WindowIsMinimised }

    [Theory]
    [InlineData(HalfWay.NothingHappens, 60)]
    [InlineData(HalfWay.FocusIsLost, 90)]
    [InlineData(HalfWay.WindowIsMinimised, 90)]
    public void A_minute_of_play_without_a_save_moment_raises_one(HalfWay halfWay, int firstSaveAt)
    {
        using var game = TestGame.AfterTutorial();
        var minuteSave = new MinuteSave(game.Stage);
        var record = game.PathOf(GameManager.FileName);
        File.Delete(record);
        var heard = game.Stage.Root.Add(new FocusListener()).Heard;

        Play(game, minuteSave, 30);
        if (halfWay == HalfWay.FocusIsLost)
            game.Stage.Blur();
        else if (halfWay == HalfWay.WindowIsMinimised)
            game.MinimiseFor(TimeSpan.FromMinutes(10));
        // What happened at half time may have written the record and been heard, so both are
        // cleared to leave only what MinuteSave does.
        File.Delete(record);
        heard.Clear();

        // Stops half a second short of the due time: 29.5 seconds on for a save at 60, 59.5 for
        // one at 90.
        Play(game, minuteSave, firstSaveAt - 30 - 0.5f);
        Assert.False(File.Exists(record));
        Play(game, minuteSave, 0.5f);
        Assert.True(File.Exists(record));

        // As a brief loss of the keyboard: the game is told, and told at once that it is back, with no pause between.
        Assert.Equal(["focus lost", "focus back"], heard);
    }

    private static void Play(TestGame game, MinuteSave minuteSave, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / GameDriver.FrameTime); frame++)
        {
            game.Step();
            minuteSave.AfterStep();
        }
    }

    private sealed class FocusListener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnFocus(bool hasFocus) => Heard.Add(hasFocus ? "focus back" : "focus lost");

        protected override void OnPause(bool isPaused) => Heard.Add(isPaused ? "paused" : "resumed");
    }
}
