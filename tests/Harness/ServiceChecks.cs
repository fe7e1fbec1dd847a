using System.Text.Json;
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

/// <summary>What a test puts into the data folder, and finds there afterwards.</summary>
public static class ServiceChecks
{
    public static void WriteSettings(this TestGame game, object settings) =>
        File.WriteAllText(game.PathOf(SettingsFile.Name), JsonSerializer.Serialize(settings));

    public static bool HasLogged(this TestGame game, string start) =>
        game.LogLines.Any(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Each as its service, its name and its parameters, with single quotes around texts.</summary>
    public static List<string> SentEvents(this TestGame game)
    {
        var path = game.PathOf(DesktopPlatform.EventsFile);
        using var file = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. from line in file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
               let sent = JsonElement.Parse(line)
               select $"{sent.GetProperty("service")} {sent.GetProperty("event")} {sent.GetProperty("parameters")}".Replace('"', '\''),
        ];
    }
}
