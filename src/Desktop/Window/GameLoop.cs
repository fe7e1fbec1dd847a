/*
 * Runs the game frame by frame until the stage has quit. Each frame waits for its time, takes the
 * pending events, steps the stage, draws and presents it, and then brings cursor, sound and
 * housekeeping up to date. While the stage is paused, the frame sleeps on events instead of
 * drawing. The renderer, audio and signals are made and disposed here; the window and stage come
 * from the caller, who keeps them.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Plays a stage in a window.</summary>
public sealed class GameLoop : IDisposable
{
    public const string FirstFrameLine = "The first frame is showing";

    private readonly GameWindow window;
    private readonly Stage stage;
    private readonly Renderer renderer;
    private readonly AudioOutput audio;
    private readonly EventPump events;
    private readonly FramePacer pacer = new();
    private readonly QuitSignals signals = new();
    private readonly Housekeeping housekeeping;
    private readonly MinuteSave minuteSave;
    private bool hasShown;

    /// <param name="saveEvery">Of play without a save moment, before one is raised: a minute, unless a trial wants them sooner.</param>
    public GameLoop(GameWindow window, Stage stage, TimeSpan? saveEvery = null)
    {
        this.window = window;
        this.stage = stage;
        renderer = new Renderer(window.Gl);
        audio = new AudioOutput(stage.Platform.Log);
        events = new EventPump(window, stage);
        housekeeping = new Housekeeping(stage, renderer);
        minuteSave = new MinuteSave(stage) { Length = saveEvery ?? MinuteSave.Minute };
        stage.IsWatched = true;
    }

    public FrameCounters Counters => renderer.Counters;

    /// <summary>How long the game's own step took in the last frame.</summary>
    public WorkTimer Step { get; } = new();

    /// <summary>Until the player or the system ends it. The game saves even if the loop itself fails.</summary>
    public void Run()
    {
        try
        {
            while (!stage.HasQuit)
                RunFrame();
        }
        catch (Exception failure)
        {
            stage.Platform.Log.Exception(failure);
            stage.Quit();
            throw;
        }
    }

    public void RunFrame()
    {
        var seconds = pacer.WaitForFrame();
        events.TakePending();
        if (stage.IsPaused)
            SleepWhileMinimised();
        // Checked again because the events just taken, or those that ended the sleep, may have
        // quit the game.
        if (stage.HasQuit)
            return;

        // Before the step, so that the step and the drawing work with the same window size.
        stage.Screen.Resize(window.Size.ToVector(), window.SafeArea);
        Step.Reset();
        Step.Start();
        stage.Step(seconds);
        minuteSave.AfterStep();
        Step.Stop();
        renderer.Draw(stage);
        Present();
        window.ShowHand(stage.Input.IsOverControl);
        window.KeepsScreenAwake = stage.Screen.StaysAwake;
        audio.Update(stage.Speaker);
        housekeeping.AfterFrame();
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        signals.Dispose();
    }

    private void Present()
    {
        window.Present();
        // Logged after the first swap, so the line means that a frame was handed to the window.
        if (!hasShown)
            stage.Platform.Log.Info($"{FirstFrameLine}, drawn by {window.Gl.GetStringS(StringName.Renderer)}");
        hasShown = true;
    }

    private void SleepWhileMinimised()
    {
        audio.Suspend();
        window.KeepsScreenAwake = false;
        while (stage.IsPaused && !stage.HasQuit)
            events.TakeNext();
        // Without this the next frame would count the whole sleep as play; now it gets little more
        // than 1/60 of a second.
        pacer.Restart();
    }
}
