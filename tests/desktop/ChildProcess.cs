/*
 * Starts a program and gathers its lines while a test waits for a condition or for the end. The
 * process's reader callbacks fill two queues, and the test reads copies of them. Dispose kills
 * whatever is still running, so owners should hold it in a using.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pizza.Tests;

/// <summary>A program that a test starts, with the lines of both its outputs.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    readonly Process process;
    /// <summary>
    /// Lines arrive on other threads than the test's, hence the concurrent queues.
    /// </summary>
    readonly ConcurrentQueue<string> output = [], errors = [];

    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child inherits the environment of the tests; without this it could open its window
        // on the desktop's Wayland session instead of the display named by DISPLAY.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in variables) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];
    public string[] Errors => [.. errors];

    /// <summary>Starts one of our own programs, which the build puts beside the tests.</summary>
    public static ChildProcess Ours(string assembly, string[] arguments, params (string Name, string? Value)[] variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], variables);

    /// <summary>
    /// Process.Kill would end the program at once, while TERM lets it quit by itself and return its
    /// own exit code.
    /// </summary>
    public static void Terminate(int id) => Process.Start("sh", ["-c", $"kill -TERM {id}"]).WaitForExit();

    public int Terminate()
    {
        Terminate(process.Id);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a time limit can return before the last lines are delivered; this one also
        // waits for the end of both outputs.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void WaitUntil(Func<bool> condition)
    {
        // Gives up after 30 seconds, an eighth of the four minutes, or as soon as the program has
        // ended.
        SpinWait.SpinUntil(() => condition() || process.HasExited, Patience / 8);
        Assert.True(condition(), $"Waited in vain. The program said:\n{string.Join('\n', [.. Output, .. Errors])}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream.
        if (line is not null) lines.Enqueue(line);
    }
}
