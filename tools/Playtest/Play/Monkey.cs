/*
 * Disturbs a run with bursts of random input, each followed by at most one disturbance of the
 * window, the clock or the launch. TakeTurn counts turns down to the next burst, aims mostly at
 * things within reach, and then calls Disturb. Relaunches add their play time to SecondsEnded, so
 * that the caller can keep a running total across launches.
 */
namespace BeanToCup.Playtest;

/// <summary>Takes the pointer from the player now and then, and does whatever can be done to a window.</summary>
public sealed class Monkey(GameDriver game, Random random)
{
    private static readonly Vector2[] WindowSizes = [new(1280, 800), new(540, 960), new(1920, 1080)];

    /// <summary>A blink, either side of the shortest absence that pays, past each countdown, and a broken daily streak.</summary>
    private static readonly TimeSpan[] Absences = [.. new[] { 0, 0.1, 1.9, 2.1, 15, 130, 1500, 3000 }.Select(TimeSpan.FromMinutes)];

    /// <summary>
    /// Starts at zero, so the first turn already brings a burst.
    /// </summary>
    private int turnsToFit;

    /// <summary>The seconds of play in the launches that it has ended.</summary>
    public double SecondsEnded { get; private set; }

    public void TakeTurn()
    {
        if (--turnsToFit > 0)
            return;

        // The tutorial is short and has the most ways to go wrong.
        turnsToFit = random.Next(1, TutorialManager.Instance.IsGuiding ? 8 : 60);
        // Gathered once per burst. Disturb comes after the last use of these lists because it may
        // relaunch, which would leave them pointing into the old scene.
        var buttons = game.FindAll<Button>().ConvertAll(button => button.Owner);
        var objects = game.FindAll<Collider>().ConvertAll(collider => collider.Owner);
        for (var pranks = random.Next(1, 25); pranks > 0; pranks--)
        {
            // Six in ten aim at buttons, two at colliders and two at any pixel.
            Meddle(random.Next(10) switch { < 6 => Aim(buttons), < 8 => Aim(objects), _ => Anywhere() });
            game.Step(random.Next(20));
        }

        Disturb();
    }

    private Vector2 Anywhere() => game.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// Reach is tested afresh for each prank, since the one before may have opened or closed
    /// something.
    /// </summary>
    private Vector2 Aim(List<SceneObject> targets) =>
        targets.FindAll(game.IsReachable) is [_, ..] reachable ? game.PixelOf(random.Pick(reachable)) : Anywhere();

    private void Meddle(Vector2 pixel)
    {
        var input = game.Stage.Input;
        switch (random.Next(12))
        {
            case < 6:
                game.TapAt(pixel);
                break;
            case < 9:
                // Two taps, 0 to 7 steps apart.
                game.TapAt(pixel);
                game.Step(random.Next(8));
                game.TapAt(pixel);
                break;
            case 9:
                game.Drag(pixel, Anywhere());
                break;
            case 10:
                game.Scroll(pixel, random.Next(-5, 6));
                break;
            default:
                // A press held for up to 89 steps.
                input.Press(pixel);
                game.Step(random.Next(90));
                input.Release(pixel);
                break;
        }
    }

    private void Disturb()
    {
        // Values 8 to 23 do nothing, so two bursts in three end without a disturbance.
        switch (random.Next(24))
        {
            case < 3:
                game.MinimiseFor(random.Pick(Absences));
                break;
            case < 5:
                game.Stage.Blur();
                break;
            case 5:
                game.ScreenSize = random.Pick(WindowSizes);
                break;
            case 6:
                Relaunch(random.Pick(Absences));
                break;
            case 7:
                game.Stage.Pause();
                Relaunch(random.Pick(Absences));
                break;
            case 8:
                // Negated, so the clock goes back between the launches.
                Relaunch(-random.Pick(Absences));
                break;
            default:
                break;
        }
    }

    private void Relaunch(TimeSpan clockChange)
    {
        // Read before quitting, because the next launch has a stage with its own elapsed time.
        SecondsEnded += game.Stage.Time.Elapsed;
        game.Quit();
        // The clock moves while no game runs, so the new launch meets the change as time spent
        // away.
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + clockChange);
        game.Launch();
    }
}
