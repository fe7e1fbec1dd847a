using System.Reflection;

namespace BeanToCup.Engine;

/// <summary>One launch of the game: the scene tree and the frame loop, on a clock that the caller steps.</summary>
public sealed class Stage
{
    /// <summary>Where the stage's news begin; <see cref="Component.NewsSteps"/> are the rest.</summary>
    private static readonly MethodBase[] SaveMomentSteps =
        [.. new[] { nameof(Pause), nameof(Resume), nameof(Blur), nameof(RaiseSaveMoment), nameof(Quit) }
            .Select(name => typeof(Stage).GetMethod(name)!)];

    [ThreadStatic]
    private static Stage? current;

    /// <summary>Makes this the thread's stage and opens the first of the scenes.</summary>
    public Stage(Platform platform, int seed, params IReadOnlyList<Scene> scenes)
    {
        current = this;
        ColdCode.Prepare(SaveMomentSteps);
        Platform = platform;
        Random = new Random(seed);
        Input = new Input(this);
        Scheduler = new Scheduler(Time);
        Tweens = new TweenRunner(Time);
        Scenes = new SceneDirector(this, scenes);
        if (scenes.Count > 0)
            Scenes.Load(scenes[0].Name);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }

    /// <summary>The rules' only source of chance, so that a seed replays a run.</summary>
    public Random Random { get; }

    /// <summary>Chance for what is only seen, kept apart so that watching a run does not change it.</summary>
    public Random CosmeticRandom { get; } = new(0);

    public GameTime Time { get; } = new();

    /// <summary>The local time by the wall clock.</summary>
    public DateTime Now => Platform.Clock.GetUtcNow().LocalDateTime;

    public SceneObject Root { get; } = SceneObject.CreateRoot();

    public SceneDirector Scenes { get; }

    public Input Input { get; }

    public Screen Screen { get; } = new();

    public Speaker Speaker { get; } = new();

    public Quality Quality { get; } = new();

    public Signal LowMemory { get; } = new();

    public Camera? MainCamera { get; internal set; }

    /// <summary>Set by whoever draws the stage. Poses and particles are worked out only while someone looks.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Minimised. It stays set through a quit that comes meanwhile.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How many save moments this launch has had, so that whoever raises them can tell when one last came.</summary>
    public int SaveMoments { get; private set; }

    /// <summary>World meshes that may move.</summary>
    public RendererList Renderers { get; } = new();

    public RendererList StaticRenderers { get; } = new();

    /// <summary>The effects that are emitting or still have particles, in the world and on canvases.</summary>
    public Roster<ParticleEffect> Effects { get; } = new();

    public Roster<Canvas> ScreenCanvases { get; } = new();

    public Roster<Canvas> WorldCanvases { get; } = new();

    internal Roster<Collider> Colliders { get; } = new();

    internal Roster<PathFollower> Followers { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    internal LaunchSlots Slots { get; } = new();

    /// <summary>The first component of a type in the tree, on an inactive object too.</summary>
    public T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => Root.GetAllInChildren<T>();

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step(float seconds)
    {
        if (HasQuit || IsPaused)
            return;

        Time.Advance(seconds);
        Guard.Run(Scenes, static scenes => scenes.Advance());
        ScreenCanvases.Run(static canvas => canvas.FitScreen());
        Input.BeginFrame();
        Lifecycle.RunFirstFrames();
        Lifecycle.FrameSteps.Run(static component => component.TakeFrame());
        Scheduler.RunDue();
        Tweens.Advance();
        Followers.Run(static follower => follower.Advance());
        Animators.Run(static animator => animator.Advance());
        Effects.Run(static effect => effect.Advance());
        Lifecycle.AfterFrameSteps.Run(static component => component.TakeAfterFrame());
        Lifecycle.DestroyDoomed();
    }

    /// <summary>The window was minimised: a save moment, and the start of time away.</summary>
    public void Pause()
    {
        if (HasQuit || IsPaused)
            return;

        SaveMoment(() =>
        {
            Tell(component => component.HearFocus(false));
            Tell(component => component.HearPause(true));
        });
        IsPaused = true;
    }

    public void Resume()
    {
        if (HasQuit || !IsPaused)
            return;

        IsPaused = false;
        Tell(component => component.HearPause(false));
        Tell(component => component.HearFocus(true));
    }

    /// <summary>Another window took the keyboard while ours stays in view: a save moment, but no time away.</summary>
    public void Blur()
    {
        if (HasQuit || IsPaused)
            return;

        SaveMoment(() => Tell(component => component.HearFocus(false)));
        Tell(component => component.HearFocus(true));
    }

    /// <summary>A save moment that the rules ask for, when what has just changed must not wait for the next one.</summary>
    public void RaiseSaveMoment()
    {
        if (HasQuit || IsPaused)
            return;

        SaveMoment(() => Tell(component => component.HearSaveMoment()));
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        SaveMoment(() =>
        {
            Tell(component => component.HearQuit());
            Root.SetActive(false);
        });
    }

    private void SaveMoment(Action news)
    {
        SaveMoments++;
        Platform.Saves.Together(() =>
        {
            news();
            Platform.Preferences.Flush();
        });
    }

    private void Tell(Action<Component> news)
    {
        // Taken before the first call, since the news may add or remove objects.
        List<Component> listeners = [];
        Root.CollectNewsListeners(listeners);
        foreach (var component in listeners)
        {
            if (component.IsCreated && component.Owner.IsActive)
                news(component);
        }
    }
}
