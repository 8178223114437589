using System.Text;

namespace Engine;

/// <summary>
/// The one way to disk for saved state. A write goes to a synced temporary file that is renamed over the old one, whose
/// content is kept as the previous copy. A file that cannot be read is set aside and that copy is used. A write that
/// fails is logged once and tried again later.
/// </summary>
public sealed class SaveFile
{
    const int RetryEveryFrames = 5 * Time.StepsPerSecond;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly PerRun<Dictionary<string, SaveFile>> Opened = new(() => []);

    readonly string path;
    string? onDisk, unwritten;
    bool isFailing;

    SaveFile(string path) => this.path = path;

    string PreviousPath => path + ".previous";

    public bool Exists => unwritten is not null || File.Exists(path) || File.Exists(PreviousPath);

    /// <summary>Whether the last read had to go on from the previous copy, which is one write behind.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>The file at a path below the data folder.</summary>
    public static SaveFile At(string relativePath) => In(Runtime.Options.DataFolder, relativePath);

    public static SaveFile In(string folder, string relativePath)
    {
        folder = FullPathOf(folder);
        var path = Path.GetFullPath(Path.Join(folder, relativePath));
        if (!path.StartsWith(folder, StringComparison.Ordinal))
            throw new ArgumentException($"{relativePath} is outside its folder.");
        return Opened.Value.TryGetValue(path, out var file) ? file : Opened.Value[path] = new(path);
    }

    /// <summary>Deletes a folder with all that is in it or waits to be written there, and tells whether there was one.</summary>
    public static bool DeleteFolder(string folder)
    {
        foreach (var file in Opened.Value.Values)
            if (file.path.StartsWith(FullPathOf(folder), StringComparison.Ordinal)) file.Delete();
        if (!Directory.Exists(folder)) return false;
        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>The newest copy that <paramref name="parse"/> takes without throwing; none when there is no such copy.</summary>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        IsRestored = false;
        if (unwritten is not null) return parse(unwritten);
        if (TryRead(path, parse, out onDisk) is { } current) return current;
        if (TryRead(PreviousPath, parse, out var previousText) is not { } previous) return null;
        Log.Warning($"Going on from the previous copy of {Path.GetFileName(path)}.");
        Write(previousText!);
        IsRestored = true;
        return previous;
    }

    /// <summary>
    /// Raised with a file's full path each time a new copy of it has reached the disk: what the disk holds at that moment is
    /// what a crash right then would leave behind.
    /// </summary>
    public static event Action<string>? Replaced;

    /// <returns>Whether the text is on disk now.</returns>
    public bool Write(string text)
    {
        var isNew = text != onDisk || !File.Exists(path);
        try
        {
            if (isNew) Replace(text);
            (onDisk, unwritten) = (text, null);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!isFailing) Log.Warning($"Could not save {Path.GetFileName(path)}; will try again. {problem.Message}");
            unwritten = text;
        }
        isFailing = unwritten is not null;
        if (isNew && !isFailing) Replaced?.Invoke(path);
        return !isFailing;
    }

    /// <summary>Of all the texts that one frame gives, only the last is written. Reads see it at once.</summary>
    public void WriteAtFrameEnd(string text) => unwritten = text;

    public void Delete()
    {
        (onDisk, unwritten) = (null, null);
        if (File.Exists(PreviousPath)) File.Delete(PreviousPath);
        if (File.Exists(path)) File.Delete(path);
    }

    internal static void FinishFrame() => WriteAllUnwritten(retryFailed: Time.Frame % RetryEveryFrames == 0);

    internal static void WriteAllUnwritten(bool retryFailed = true)
    {
        foreach (var file in Opened.Value.Values)
            if (file.unwritten is { } text && (retryFailed || !file.isFailing)) file.Write(text);
    }

    static string FullPathOf(string folder) => Path.GetFullPath(folder + Path.DirectorySeparatorChar);

    static T? TryRead<T>(string path, Func<string, T> parse, out string? text) where T : class
    {
        text = null;
        if (!File.Exists(path)) return null;
        try
        {
            var content = StrictUtf8.GetString(File.ReadAllBytes(path));
            var parsed = parse(content);
            text = content;
            return parsed;
        }
        catch (Exception problem)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read and is set aside. {problem.Message}");
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            File.Move(
                path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(free => !File.Exists(free)));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {Path.GetFileName(path)} aside. {problem.Message}");
        }
    }

    void Replace(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".new";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(StrictUtf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temporary, path, PreviousPath);
        else File.Move(temporary, path);
    }
}
