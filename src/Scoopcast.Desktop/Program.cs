/*
 * Runs the game from launch arguments to exit code: 2 for arguments that do not parse, 1 when the
 * player's folder or display fails, 0 after a printed reply or a finished game.
 */
using Scoopcast.Desktop;

if (LaunchOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Reply is { } reply)
{
    Console.WriteLine(reply);
    return 0;
}

try
{
    using var folder = PlayerFolder.Open(options.DataFolder);
    using var window = GameWindow.Open(options.Drawing);
    using var app = ScoopcastGame.Create(new AppOptions { DataFolder = folder.Location, Arguments = options.Links });
    // App.State throws without a current game, so this follows the game's creation. Disposal runs
    // in reverse: audio first, folder last.
    using var audio = AudioOutput.Open(App.State<Mixer>());
    window.Attach(app);
    app.Start(ScoopcastGame.FirstScene);
    FrameLoop.Run(app, window, audio);
    return 0;
}
catch (PlayerFolderException e)
{
    Console.Error.WriteLine(e.Message);
    // Someone who started the game from its icon has no terminal to read that in.
    if (Console.IsInputRedirected && options.DataFolder == PlayerFolder.DefaultLocation)
        GameWindow.Alert(e.Message);
    return 1;
}
catch (DisplayException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
