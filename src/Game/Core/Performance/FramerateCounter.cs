namespace FrameRateGovernor;

/// <summary>Reports the mean frame rate of each interval of play.</summary>
public sealed class FramerateCounter : Component
{
    public readonly Signal onFramerateCalculated = new();
    public float currentFrameRate;
    public bool showFpsInGame;

    /// <summary>Intervals to a second.</summary>
    public float updateRate = 1;

    public required SceneObject diagnosticBox;
    public required Text diagnosticText;

    private float accum;
    private int frames;
    private float timeleft;

    /// <summary>Frames that load a scene, or in which the game is held, say nothing of how fast it plays.</summary>
    private static bool IsPlaying => Stage.Time.Scale > 0 && LoadingScene.InstanceOrNull is not { IsShowing: true };

    public void RestartInterval()
    {
        timeleft = 1 / updateRate;
        accum = 0;
        frames = 0;
    }

    protected override void OnPause(bool isPaused) => RestartInterval();

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            RestartInterval();
            return;
        }

        var seconds = Stage.Time.RealDelta;
        if (seconds <= 0)
            return;

        timeleft -= seconds;
        accum += Stage.Time.Scale / seconds;
        frames++;
        if (timeleft <= 0)
            Report();
    }

    private void Report()
    {
        currentFrameRate = accum / frames;
        RestartInterval();
        onFramerateCalculated.Raise();
        diagnosticBox.SetActive(showFpsInGame);
        if (showFpsInGame)
            diagnosticText.Format($"Frame rate\n{currentFrameRate:0} FPS ({QualityChanger.DisplayName})");
    }
}
