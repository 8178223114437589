/*
 * Starts Xvfb on a display of its own, hands out that display's name and sends it pointer and key
 * commands through xdotool, until Dispose ends the server.
 */
using System.Diagnostics;

namespace Pizza.Tests;

/// <summary>A private X server, so that tests neither need a desktop nor move the pointer of the person who runs them.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;
    readonly string? name;

    public VirtualDisplay()
    {
        // With either program missing, name stays null, and reading Name then skips the test
        // instead of failing it.
        if (!IsInstalled("Xvfb") || !IsInstalled("xdotool")) return;
        // The server picks a free display number and writes it to standard output, so ReadLine
        // waits until it is known.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -noreset") { RedirectStandardOutput = true })!;
        name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name
    {
        get
        {
            Assert.SkipWhen(name is null, "This needs Xvfb and xdotool.");
            return name;
        }
    }

    public void Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        Assert.Equal(0, tool.WaitForExit());
    }

    public void Dispose()
    {
        if (server is null) return;
        ChildProcess.Terminate(server.Id);
        server.WaitForExit();
    }

    static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
