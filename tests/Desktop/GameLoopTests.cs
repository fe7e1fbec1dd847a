/*
 * Runs the real game loop in a window on a virtual display and checks clicks, the back key and
 * pausing. Input is sent by command lines given to the display, and the tests then run frames one
 * by one and read what the stage's input reports. BlankWindow sets up display, game, window and
 * loop for the input tests, while the pause test builds its own, because it needs a listener in
 * the scene before the first frame.
 */
using BeanToCup.Desktop;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

[Collection(nameof(OneWindowAtATime))]
public sealed class GameLoopTests
{
    private static readonly PixelSize Size = new(320, 240);

    [WindowFact]
    public void Instant_clicks_all_arrive_where_they_were_made() => AssertClicksArriveOnce(new BlankWindow());

    /// <summary>It takes each click to focus and then hands it on, and the game used to hear a quick click twice.</summary>
    [WindowFact("openbox")]
    public void Instant_clicks_arrive_once_under_a_window_manager() => AssertClicksArriveOnce(new BlankWindow(isWindowManaged: true));

    private static void AssertClicksArriveOnce(BlankWindow window)
    {
        const int clicks = 20;
        using var blank = window;
        var (display, game, loop) = (blank.Display, blank.Game, blank.Loop);

        display.Do($"search --name Bean mousemove --window %1 100 50 click --repeat {clicks} --delay 0 1");
        var presses = new List<Vector2>();
        // Four frames for each click give the loop room to spread out clicks that were made
        // without any delay, since a frame can report only one press here.
        for (var frame = 0; frame < 4 * clicks; frame++)
        {
            loop.RunFrame();
            if (game.Stage.Input.WasPressed)
                presses.Add(game.Stage.Input.Position);
        }

        // The display counts y from the top and the stage from the bottom, so a click at 50 in a
        // window 240 high arrives at 190.
        Assert.Equal(Enumerable.Repeat(new Vector2(100, 190), clicks), presses);
        // The last release must have arrived too, or the button would stay down.
        Assert.False(game.Stage.Input.IsDown);
    }

    [WindowFact]
    public void Escape_is_the_back_key()
    {
        using var blank = new BlankWindow();
        var (display, game, loop) = (blank.Display, blank.Game, blank.Loop);

        display.Do("search --name Bean windowfocus --sync key --delay 100 Escape Escape");
        var presses = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            loop.RunFrame();
            presses += game.Stage.Input.WasBackPressed ? 1 : 0;
        }

        Assert.Equal(2, presses);
    }

    [WindowFact]
    public void Minimising_pauses_the_game_and_the_time_away_is_no_part_of_a_frame()
    {
        // Far longer than a frame takes, even on a busy machine.
        const int secondsAway = 3;
        using var display = new VirtualDisplay();
        using var game = new GameDriver();
        game.Start([]);
        // The listener brings the window back from inside the pause call, after sleeping there.
        // The loop is thus held up for the whole time away and has the resume to hear afterwards.
        var heard = game.Stage.Root.Add(new PauseListener(() => display.Do($"sleep {secondsAway} search --name Bean windowmap"))).Heard;
        using var window = display.OpenWindow(Size);
        using var loop = new GameLoop(window, game.Stage);
        loop.RunFrame();

        display.Do("search --name Bean windowunmap --sync");
        // Stops at the first pause heard. The limit of 60 frames turns a pause that never comes
        // into a failed assertion and not an endless loop.
        for (var frame = 0; frame < 60 && heard.Count == 0; frame++)
            loop.RunFrame();

        // The frame that slept was timed before it did; it is the next that would get the time away.
        loop.RunFrame();

        Assert.Equal([true, false], heard);
        // Time away that leaked into the frame would make it at least 3 seconds long, while 2.5
        // still leaves room for a slow machine.
        Assert.InRange(game.Stage.Time.RealDelta, 0, secondsAway - 0.5f);
    }

    /// <summary>A stage with no scene in a real window, one frame in.</summary>
    private sealed class BlankWindow : IDisposable
    {
        private readonly GameWindow window;

        public BlankWindow(bool isWindowManaged = false)
        {
            // The window manager has to run before the window opens. Display and Game already
            // exist here, as property initialisers run before the constructor's body.
            if (isWindowManaged)
                Display.ManageWindows();
            Game.Start([]);
            window = Display.OpenWindow(Size);
            Loop = new GameLoop(window, Game.Stage);
            Loop.RunFrame();
        }

        public VirtualDisplay Display { get; } = new();

        public GameDriver Game { get; } = new();

        public GameLoop Loop { get; }

        /// <summary>
        /// Goes from user to used: the loop works on the window and the stage, and the window lives
        /// on the display.
        /// </summary>
        public void Dispose()
        {
            Loop.Dispose();
            window.Dispose();
            Game.Dispose();
            Display.Dispose();
        }
    }

    private sealed class PauseListener(Action whenPaused) : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnPause(bool isPaused)
        {
            Heard.Add(isPaused);
            // Only the pause runs the action. On the resume it would sleep again and add to the
            // time being measured.
            if (isPaused)
                whenPaused();
        }
    }
}
