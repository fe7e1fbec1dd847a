using System.Collections.Concurrent;
using BeanToCup.Content;
using BeanToCup.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace BeanToCup.Playtest;

/// <summary>
/// The real game without a window: the player's scenes and the desktop's services, on a data folder of its own and a
/// clock that the caller moves. Any exception that the game logs is thrown from the call that was stepping it.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(FrameTime);

    private readonly List<Exception> faults = [];
    private readonly int seed;
    private DesktopPlatform? desktop;
    private Stage? stage;
    private int launches;

    public GameDriver(int seed = 1) => this.seed = seed;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("bean-to-cup-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));

    public Stage Stage => stage ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Every line that the game has logged, over all launches.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Whether the saves wait for the disk on a thread of their own, as the program's do.</summary>
    public bool WritesBehind { get; init; }

    /// <summary>Swaps services, or prepares the saves, before each launch.</summary>
    public Func<Platform, Platform> Services { get; set; } = platform => platform;

    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = value;
            stage?.Screen.Resize(value);
        }
    } = new(1280, 800);

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>The game's scene has come, though the loading screen may still cover it.</summary>
    public bool IsInGamePlay() => Stage.Scenes.Root.Name == SceneNames.GamePlay;

    /// <summary>Starts the program, and runs no frame yet.</summary>
    public void Start(IReadOnlyList<Scene>? scenes = null)
    {
        desktop = DesktopPlatform.Open(DataFolder, Clock, writesBehind: WritesBehind);
        desktop.Log.ExceptionLogged += faults.Add;
        desktop.Log.LineLogged += (_, line) => LogLines.Enqueue(line);
        stage = new Stage(Services(desktop.Platform), seed + launches++, scenes ?? GameScenes.All);
        stage.Screen.Resize(ScreenSize);
    }

    /// <summary>Starts the program and waits until the loading screen has gone.</summary>
    public void Launch()
    {
        const float loadingTime = 2.3f;
        Start();
        WaitUntil(IsInGamePlay);
        Wait(loadingTime);
    }

    public void Quit()
    {
        stage?.Quit();
        Close();
        ThrowFaults();
    }

    /// <summary>
    /// Ends the program without a save moment, as a crash would. Moments that the saves had not begun to write behind are lost, as
    /// they would be.
    /// </summary>
    public void Kill()
    {
        desktop?.Platform.Saves.Abandon();
        Close();
    }

    /// <summary>Returns once the saves that were handed on are on the disk, for a caller that looks at the files.</summary>
    public void DrainSaves() => Stage.Platform.Saves.Drain();

    public void RelaunchAfter(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    public void MinimiseFor(TimeSpan away)
    {
        Stage.Pause();
        Clock.Advance(away);
        Stage.Resume();
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSpan);
            Stage.Step(FrameTime);
            ThrowFaults();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <returns>The seconds it took.</returns>
    public float WaitUntil(Func<bool> condition, float limit = 120)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Still waiting after {limit} s of game time.");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Searches the whole stage, so keep it out of a condition that is asked every frame.</summary>
    public T Find<T>(Func<T, bool>? where = null)
        where T : class => (where is null ? Stage.Find<T>() : FindAll<T>().FirstOrDefault(where))
            ?? throw new InvalidOperationException($"No such {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => Stage.FindAll<T>();

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Hands over the exceptions logged so far, for a caller that expects some.</summary>
    public List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    private void Close()
    {
        desktop?.Dispose();
        (desktop, stage) = (null, null);
    }

    private void ThrowFaults()
    {
        if (faults.Count > 0)
            throw new AggregateException("The game logged an exception.", TakeFaults());
    }
}
