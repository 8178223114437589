namespace Engine;

/// <summary>
/// Assets by path: those that code registers (templates, pictures, materials), else JSON files of the resource folder.
/// </summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, Lazy<object>>> Assets = new(() => []);

    /// <summary>
    /// Names an asset that is made on first use. A later registration replaces an earlier one, and hides a file.
    /// </summary>
    public static void Register(string path, Func<object> make) => Assets.Value[path] = new(make);

    /// <summary>The same object for every call of a run; none when nothing of that type lies at the path.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message names it and the place in it.</exception>
    public static T? Load<T>(string path) where T : class
    {
        if (!Assets.Value.TryGetValue(path, out var asset))
        {
            var file = Path.Combine(Runtime.Options.ResourceFolder, path + ".json");
            if (!File.Exists(file)) return null;
            Assets.Value[path] = asset = new(() => AssetJson.Read<T>(File.ReadAllText(file), path + ".json"));
        }
        return asset.Value as T;
    }

    /// <summary>The content of the text or data file at a path that is given without its extension.</summary>
    public static byte[]? LoadBytes(string path) =>
        ((string[])[".bytes", ".txt", ".json"])
            .Select(extension => Path.Combine(Runtime.Options.ResourceFolder, path + extension))
            .Where(File.Exists).Select(File.ReadAllBytes).FirstOrDefault();

    /// <summary>Has a worker prepare the reading of a type of file, so that the frame that first loads one does not.</summary>
    public static void PrepareToRead<T>() => Worker.Run(() => Log.Guard(AssetJson.Prepare<T>));

    /// <summary>As <see cref="Load"/>, for an asset that must be there.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidDataException($"There is no {typeof(T).Name} \"{path}\".");
}
