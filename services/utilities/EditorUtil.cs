namespace Nimbra;

/// <summary>The part of a settings editor's work that can be done without one.</summary>
public static class EditorUtil
{
    /// <summary>Whether a window of the settings editor came to the front. There is none while the game runs.</summary>
    public static bool FocusWindow(string name) => false;

    /// <summary>Whether the settings editor selected the asset. There is none while the game runs.</summary>
    public static bool SelectAsset(string path) => false;

    /// <summary>Makes the asset in memory; saving it is the editor's work.</summary>
    public static T CreateAsset<T>(string folder) where T : new()
    {
        Log.Info($"Creating {typeof(T).Name} asset at {folder}.");
        return new();
    }
}
