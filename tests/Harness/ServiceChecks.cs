using System.Text.Json;
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

/// <summary>What a test puts into the data folder, and finds there afterwards.</summary>
public static class ServiceChecks
{
    public static void WriteSettings(this TestGame game, object settings) =>
        File.WriteAllText(Path.Combine(game.DataFolder, SettingsFile.Name), JsonSerializer.Serialize(settings));

    public static bool HasLogged(this TestGame game, string start) =>
        game.LogLines.Any(line => line.StartsWith(start, StringComparison.Ordinal));

    public static bool IsInGamePlay(this TestGame game) => game.Stage.Scenes.Root.Name == SceneNames.GamePlay;

    /// <summary>Each as its service, its name and its parameters, with single quotes around texts.</summary>
    public static List<string> SentEvents(this TestGame game)
    {
        using var file = new StreamReader(
            new FileStream(Path.Combine(game.DataFolder, DesktopPlatform.EventsFile), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. from line in file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
               let sent = JsonElement.Parse(line)
               select $"{sent.GetProperty("service")} {sent.GetProperty("event")} {sent.GetProperty("parameters")}".Replace('"', '\''),
        ];
    }
}
