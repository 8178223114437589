/*
 * Turns values into text, enciphers keys and texts alike, and hands them to Prefs; loading
 * enciphers the key again to find the entry, then deciphers and parses it. The Set methods only
 * store, the Save methods also request the write at the end of the frame, and the LoadAndSave
 * methods write back what they have just read. The nested Resources class reads raw resource files
 * and has no part in the enciphering.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Nimbra;

/// <summary>The game's way to its saved values and to raw resources.</summary>
public static class IOUtility
{
    /// <summary>
    /// The settings store with both keys and values enciphered. All that one frame saves reaches the disk together at its end,
    /// so a price is never paid without the thing that it bought. A value that cannot be read counts as missing.
    /// </summary>
    public static class PlayerPrefs
    {
        public const string TrueString = "1";
        public const string FalseString = "0";

        static readonly PerRun<Enc> Cipher = new(() => new(BuildSettings.Current.storePassword, BuildSettings.Current.storeSalt));

        public static void Save() => Prefs.SaveAtFrameEnd();

        public static bool HasEncryptedKey(string key) => Prefs.HasKey(Encrypt(key));

        public static void DeleteEncryptedKey(string key) => Prefs.DeleteKey(Encrypt(key));

        public static void DeleteAll() => Prefs.DeleteAll();

        /// <summary>
        /// Does not request a write; call Save after a batch of Set calls.
        /// </summary>
        public static void SetEncryptedString(string key, string value) => Prefs.SetString(Encrypt(key), Encrypt(value));

        public static void SetEncryptedInt(string key, int value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedFloat(string key, float value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedBool(string key, bool value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedObject<T>(string key, T record) => SetEncryptedString(key, Json.Write<object?>(record));

        public static void SaveEncryptedString(string key, string value)
        {
            SetEncryptedString(key, value);
            Save();
        }

        public static void SaveEncryptedInt(string key, int value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedFloat(string key, float value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedBool(string key, bool value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedObject<T>(string key, T record) => SaveEncryptedString(key, Json.Write<object?>(record));

        /// <summary>
        /// The default stands in for a missing or unreadable value; an empty string that was saved
        /// comes back empty.
        /// </summary>
        public static string LoadEncryptedString(string key, string defaultValue) => Load(key, text => text) ?? defaultValue;

        /// <summary>
        /// A missing value is read as "", which fails to parse and so leads to the default, as does
        /// any text that is not an int.
        /// </summary>
        public static int LoadEncryptedInt(string key, int defaultValue) =>
            int.TryParse(LoadEncryptedString(key, ""), out var value) ? value : defaultValue;

        /// <summary>
        /// A missing value takes the default's own text through the parser, so the default too
        /// comes back with seven digits: 0.123456789 gives 0.1234568.
        /// </summary>
        public static float LoadEncryptedFloat(string key, float defaultValue) =>
            float.TryParse(LoadEncryptedString(key, TextOf(defaultValue)), out var value) ? value : defaultValue;

        /// <summary>
        /// Only "1" is true; any other text that is not empty is false, and an empty one gives the
        /// default.
        /// </summary>
        public static bool LoadEncryptedBool(string key, bool defaultValue) =>
            LoadEncryptedString(key, "") is { Length: > 0 } text ? text == TrueString : defaultValue;

        /// <summary>
        /// Null stands for missing, unreadable or empty, so callers supply their own default.
        /// </summary>
        public static T? LoadEncryptedObject<T>(string key) where T : class =>
            Load(key, text => text == "" ? null : Json.Read<T>(text));

        /// <summary>
        /// Stores the default on the first call, so a later call with another default still gives
        /// the first one.
        /// </summary>
        public static int LoadAndSaveEncryptedInt(string key, int defaultValue) =>
            Saved(key, LoadEncryptedInt(key, defaultValue), SaveEncryptedInt);

        public static float LoadAndSaveEncryptedFloat(string key, float defaultValue) =>
            Saved(key, LoadEncryptedFloat(key, defaultValue), SaveEncryptedFloat);

        public static bool LoadAndSaveEncryptedBool(string key, bool defaultValue) =>
            Saved(key, LoadEncryptedBool(key, defaultValue), SaveEncryptedBool);

        /// <summary>
        /// An empty result is returned without being saved, so a missing key with an empty default
        /// stays missing.
        /// </summary>
        public static string LoadAndSaveEncryptedString(string key, string defaultValue) =>
            LoadEncryptedString(key, defaultValue) is { Length: > 0 } text ? Saved(key, text, SaveEncryptedString) : "";

        static string Encrypt(string text) => Cipher.Value.EncryptString(text);

        static string TextOf(int value) => value.ToString();

        /// <summary>
        /// Seven significant digits are kept: 1234567.8 is stored as 1234568.
        /// </summary>
        static string TextOf(float value) => value.ToString("G7");

        static string TextOf(bool value) => value ? TrueString : FalseString;

        static T Saved<T>(string key, T value, Action<string, T> save)
        {
            save(key, value);
            return value;
        }

        static T? Load<T>(string key, Func<string, T?> parse) where T : class
        {
            var stored = Prefs.GetString(Encrypt(key));
            try
            {
                // An empty text here means no entry. A saved empty string is not mistaken for one,
                // since padding makes it a block of 16 bytes, which is 24 Base64 characters.
                return stored == "" ? null : parse(Cipher.Value.DecryptString(stored));
            }
            catch (Exception problem) when (problem is FormatException or CryptographicException or JsonException)
            {
                // Reached by text that is not Base64, text from another cipher, or JSON that does
                // not fit; other exceptions go on to the caller. The entry itself stays until it
                // is overwritten or deleted.
                Log.Warning($"The saved value \"{key}\" cannot be read; its default is used. {problem.Message}");
                return null;
            }
        }
    }

    /// <summary>Files of the resource folder as they are. The extension of a path is ignored.</summary>
    public static class Resources
    {
        public const string TopResourcesPath = "Assets/Resources/";

        /// <summary>
        /// The Engine prefix is needed because plain Resources would mean this nested class.
        /// Whatever follows the last point of the file name is cut: "Data/level.json" becomes
        /// "Data/level", and "Data/v1.2" becomes "Data/v1".
        /// </summary>
        public static byte[]? LoadBytes(string path) => Engine.Resources.LoadBytes(Path.ChangeExtension(path, null));

        /// <summary>
        /// A missing file gives null, but unlike in PlayerPrefs, a failure to read the JSON reaches
        /// the caller.
        /// </summary>
        public static T? LoadBytes<T>(string path) where T : class =>
            LoadBytes(path) is { } bytes ? Json.Read<T>(Encoding.UTF8.GetString(bytes)) : null;
    }
}
