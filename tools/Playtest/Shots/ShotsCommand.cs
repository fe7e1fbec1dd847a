/*
 * Defines the "shots" command and runs it. Create turns the parsed options into a ShotOrder, and
 * Run picks the topics that may match its prefix and hands them one after another to a shared
 * Studio. A topic that throws is reported and counted, and the exit code is 1 if there was one.
 */
using System.CommandLine;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>Writes the gallery: the pictures of every <see cref="Topic"/> in this assembly.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names start with this", HelpName = "PREFIX" };
        var sizes = new Option<PixelSize[]>("--size")
        {
            Description = "A window size; may be repeated",
            HelpName = "WxH",
            CustomParser = result => [.. result.Tokens.Select(token => CommandLine.ReadSize(token, result) ?? default)],
        };
        var quality = new Option<int?>("--quality") { Description = "A quality level in place of the game's own", HelpName = "0-5" };
        var command = new Command("shots", "Write a gallery of screenshots") { folder, only, sizes, quality };
        // A missing prefix becomes "", which selects every topic, and a missing or empty size list
        // becomes both default shapes. Quality stays null when not given, so the game's own level
        // holds.
        command.SetAction(parsed => Run(new ShotOrder(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) ?? "",
            parsed.GetValue(sizes) is [_, ..] given ? given : ShotOrder.BothShapes,
            parsed.GetValue(quality))));
        return command;
    }

    private static int Run(ShotOrder order)
    {
        // Topics.All creates new topic objects each time it is enumerated, so the list fixes one
        // set for the run.
        var topics = Topics.All.Where(topic => order.MayWantSomeOf(topic.Name)).ToList();
        if (topics.Count == 0)
            throw new StartupException($"No topic has pictures that start with '{order.Prefix}'.");

        using var studio = new Studio();
        // FindAll visits the whole list, so topics after a failed one still get their turn.
        var failed = topics.FindAll(topic => !TryShoot(topic, studio, order));
        return failed.Count == 0 ? 0 : 1;
    }

    private static bool TryShoot(Topic topic, Studio studio, ShotOrder order)
    {
        try
        {
            topic.Run(studio, order);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{topic.Name} failed: {failure}");
            return false;
        }
    }
}
