/*
 * Plays pseudo-random sequences of speed boost events against a simulated run, one sequence for
 * each of eight seeds. The theory builds a list of steps from its seed and hands it whole to the
 * run, which does the checking, since nothing is asserted here. A failing seed can be replayed
 * because each choice comes from the one Random made from it.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class SpeedBoosterSequenceTests
{
    private const int Length = 60;

    /// <summary>
    /// The 5 is listed twice, so it is drawn one time in three and very short grants come up more
    /// often.
    /// </summary>
    private static readonly float[] DailySeconds = [5, 5, 10, 30, 60, 300];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_comes_in_whatever_order_the_timer_runs_down_and_the_boost_ends_with_its_countdowns(int seed)
    {
        using var run = new SpeedBoosterRun();
        run.Play(Steps(seed));
    }

    /// <summary>Grants alone, in pairs a few frames apart, and mixed with time in and out of the game and with restarts.</summary>
    private static List<BoostStep> Steps(int seed)
    {
        // The order of the draws is part of the sequence: adding, removing or moving one changes
        // the steps that each seed yields from there on.
        var random = new Random(seed);
        List<BoostStep> steps = [];
        // Length is a minimum. A case that adds three steps at a count of 59 ends the list at 62.
        while (steps.Count < Length)
        {
            switch (random.Next(100))
            {
                case < 15:
                    steps.Add(new(BoostMove.Frames, random.Next(1, 60), GameDriver.FrameTime));
                    break;
                case < 20:
                    // A few long frames of 0.1 to 5.1 seconds, so a single frame can pass the
                    // whole of a 5 second grant.
                    steps.Add(new(BoostMove.Frames, random.Next(1, 5), (float)(0.1 + (random.NextDouble() * 5))));
                    break;
                case < 24:
                    steps.Add(new(BoostMove.Frames, random.Next(120, 600), GameDriver.FrameTime));
                    break;
                case < 34:
                    steps.Add(new(BoostMove.Offer));
                    break;
                case < 39:
                    steps.Add(new(BoostMove.Offer));
                    // The upper bound is exclusive, so 0 to 3 frames pass between the two grants,
                    // and 0 puts them in the same frame.
                    steps.Add(new(BoostMove.Frames, random.Next(0, 4), GameDriver.FrameTime));
                    steps.Add(random.Next(2) == 0 ? new(BoostMove.Offer) : Daily(random));
                    break;
                case < 45:
                    steps.Add(new(BoostMove.Buy, random.Next(3)));
                    break;
                case < 55:
                    steps.Add(Daily(random));
                    break;
                case < 63:
                    steps.Add(new(BoostMove.Minimise, 0, Gap(random)));
                    break;
                case < 69:
                    steps.Add(new(BoostMove.CloseWhileMinimised, random.Next(2), Gap(random)));
                    break;
                case < 73:
                    steps.Add(new(BoostMove.Blur));
                    break;
                case < 77:
                    steps.Add(new(BoostMove.SaveMoment));
                    break;
                case < 86:
                    steps.Add(new(BoostMove.Relaunch, random.Next(2), Gap(random)));
                    if (random.Next(2) == 0)
                        steps.Add(new(BoostMove.Shop));
                    break;
                default:
                    steps.Add(new(BoostMove.ToAnEnd, random.Next(0, 70)));
                    break;
            }
        }

        return steps;
    }

    private static BoostStep Daily(Random random) =>
        new(BoostMove.Daily, random.Next(2) == 0 ? 3 : 5, DailySeconds[random.Next(DailySeconds.Length)]);

    /// <summary>Shorter than a countdown, about as long, or longer than any.</summary>
    private static float Gap(Random random) => random.Next(3) switch
    {
        0 => (float)(random.NextDouble() * 5),
        1 => (float)(10 + (random.NextDouble() * 40)),
        _ => (float)(60 + (random.NextDouble() * 1500)),
    };
}
