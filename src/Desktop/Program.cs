/*
 * Declares the options of the game's command and what it does when run, then hands both to
 * CommandLine.Run, whose result becomes the exit code. The action starts model and icon work
 * ahead, opens the platform and the window, launches the stage and stays in the loop until that
 * ends. Since it runs inside CommandLine.Run, a StartupException from any of these steps becomes a
 * one-line message.
 */
using System.CommandLine;
using BeanToCup.Content;
using BeanToCup.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and logs are kept, in place of your data folder",
    HelpName = "DIR",
};
var size = new Option<PixelSize?>("--size")
{
    Description = $"The window's size, in place of {GameWindow.DefaultSize}",
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = result => CommandLine.ReadSize(result.Tokens[0], result),
};

// Only the trials of the saves use it, to kill the game in many more of the saves that a minute of play raises.
var saveEvery = new Option<double?>("--save-every") { Hidden = true, HelpName = "SECONDS" };
saveEvery.Validators.Add(result =>
{
    // Put as "not above 0" so that null and NaN are refused along with zero and negative numbers.
    if (result.GetValueOrDefault<double?>() is not > 0)
        result.AddError("--save-every takes a number of seconds above 0.");
});
var command = new RootCommand("Bean to Cup: grow a coffee business from one field.") { dataFolder, size, saveEvery };
command.SetAction(parsed =>
{
    _ = ModelsAhead.Build();
    var painting = WindowIcon.PaintAsync(() => Icons.App);
    // The title drawings are read only once the icon's painting has ended.
    _ = painting.ContinueWith(_ => Drawings.ReadAhead([Icons.TitleValley, Icons.TitleLogo]), TaskScheduler.Default);
    using var desktop = DesktopPlatform.Open(parsed.GetValue(dataFolder), new CalendarClock(), new DesktopSession(), writesBehind: true);
    using var window = GameWindow.Open(parsed.GetValue(size));
    var stage = GameScenes.Launch(desktop.Platform, seed: Environment.TickCount);
    using var loop = new GameLoop(window, stage, parsed.GetValue(saveEvery) is { } seconds ? TimeSpan.FromSeconds(seconds) : null);
    // Waits here if the icon is not painted yet. The usings are disposed in reverse order: icon,
    // loop, window, then platform.
    using var icon = painting.Result;
    window.SetIcon(icon);
    loop.Run();
});
return CommandLine.Run(command, args);
