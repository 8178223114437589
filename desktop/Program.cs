/*
 * Takes the save folder's lock and opens the log, runs the engine and its window until the game
 * quits, and turns a HostException into one line on the standard error and exit code 1.
 */
using Pizza.Content;
using Pizza.Desktop;

try
{
    // The lock comes before the log, so that a second copy stops here and does not move the
    // running copy's game.log aside.
    using var folder = new DataFolder(DataFolder.UsualPath());
    using var log = new LogFile(folder.Path);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
    try
    {
        Runtime.Start(new() { DataFolder = folder.Path, Device = SystemLocale.Read(), Seed = Random.Shared.NextInt64() });
        GameContent.MakeAhead();
        GameWindow.PrepareAhead();
        using var window = new GameWindow();
        new GameLoop(window).Run(() => Boot.Checked(BootForPlayer));
    }
    finally
    {
        Runtime.Stop();
    }
    return 0;
}
catch (HostException problem)
{
    Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
    return 1;
}

// Only a player's links reach the browser; in the robot and the tests they are logged.
static void BootForPlayer()
{
    Boot.Prepare();
    Outside.Provide<ILinkOpener>(() => new LinkOpener(address =>
    {
        if (!SDL.SDL3.SDL_OpenURL(address)) Log.Warning($"Could not open {address}: {SDL.SDL3.SDL_GetError()}");
    }));
    GameContent.Open();
}
