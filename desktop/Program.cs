using Pizza.Desktop;

try
{
    using var folder = new DataFolder(DataFolder.UsualPath());
    using var log = new LogFile(folder.Path);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
    using var window = new GameWindow();
    try
    {
        Runtime.Start(new() { DataFolder = folder.Path, Device = SystemLocale.Read(), Seed = Random.Shared.NextInt64() });
        new GameLoop(window).Run(() => Boot.Checked(Boot.Game));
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
