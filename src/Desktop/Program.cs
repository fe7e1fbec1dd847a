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
var command = new RootCommand("Bean to Cup: grow a coffee business from one field.") { dataFolder, size };
command.SetAction(parsed =>
{
    var painting = WindowIcon.PaintAsync(() => Icons.App);
    _ = painting.ContinueWith(_ => Drawings.ReadAhead([Icons.TitleValley, Icons.TitleLogo]), TaskScheduler.Default);
    using var desktop = DesktopPlatform.Open(parsed.GetValue(dataFolder), TimeProvider.System, new DesktopSession());
    using var window = GameWindow.Open(parsed.GetValue(size));
    using var loop = new GameLoop(window, GameScenes.Launch(desktop.Platform, seed: Environment.TickCount));
    using var icon = painting.Result;
    window.SetIcon(icon);
    loop.Run();
});
return CommandLine.Run(command, args);
