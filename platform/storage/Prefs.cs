using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The key-value settings store: one flat JSON object. Changes reach the disk at <see cref="Save"/>, on suspend and on quit.
/// </summary>
public static class Prefs
{
    const string FileName = "prefs.json";

    static readonly PerRun<JsonObject> Entries = new(() => SaveFile.At(FileName).Read(Parse) ?? []);
    static readonly PerRun<bool> IsChanged = new(() => false);
    static readonly PerRun<bool> IsSaveDue = new(() => false);

    public static bool HasKey(string key) => Entries.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Changing()[key] = value;

    public static void SetInt(string key, int value) => Changing()[key] = value;

    public static void DeleteKey(string key) => Changing().Remove(key);

    public static void DeleteAll() => Changing().Clear();

    /// <summary>However often a frame asks, its changes cost one write and reach the disk all together or not at all.</summary>
    public static void SaveAtFrameEnd() => IsSaveDue.Value = true;

    public static void Save()
    {
        IsSaveDue.Value = false;
        if (!IsChanged.Value) return;
        IsChanged.Value = false;
        SaveFile.At(FileName).Write(Entries.Value.ToJsonString(Json.Options));
    }

    internal static void FinishFrame()
    {
        if (IsSaveDue.Value) Save();
    }

    static T Get<T>(string key, T fallback) =>
        Entries.Value[key] is JsonValue entry && entry.TryGetValue<T>(out var value) ? value : fallback;

    static JsonObject Changing()
    {
        IsChanged.Value = true;
        return Entries.Value;
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new InvalidDataException("It holds no JSON object.");
}
