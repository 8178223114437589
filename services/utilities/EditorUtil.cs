namespace Nimbra;

/// <summary>The part of a settings editor's work that can be done without one.</summary>
public static class EditorUtil
{
    /// <summary>Makes the asset in memory; saving it is the editor's work.</summary>
    public static T CreateAsset<T>(string folder) where T : new()
    {
        Log.Info($"Creating {typeof(T).Name} asset at {folder}.");
        return new();
    }
}
