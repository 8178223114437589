/*
 * Defines the data that UserDataManager keeps: lifetime counters, named figures and coins.
 * UserData holds the figures in two parallel lists and builds a dictionary over them on first use,
 * so Add updates all three. A coin checks the amount, changes its balance, logs the item event and
 * then raises OnChanged; saving is left to UserDataManager.
 */
using System.Text.Json.Serialization;

namespace Nimbra;

public sealed partial class UserDataManager
{
    /// <summary>The saved record. A date that cannot be read counts as never set.</summary>
    public sealed class UserData
    {
        public int TotalGames, TotalLoginDays, ContinuousLoginDays;
        public string firstLongDateString = $"{DateTime.MinValue}", lastLongDateString = $"{DateTime.MinValue}";
        public int BestScore, TotalScore, TotalContinues;
        public List<string> ExtensionValueKeys = [];
        public List<ExtensionValue> ExtensionValues = [];
        public List<VirtualCoin> VirtualCoins = [];

        /// <summary>
        /// The date passes through the current culture's general format, which drops fractions of a
        /// second.
        /// </summary>
        public DateTime FirstLoginDate { get => DateOf(firstLongDateString); set => firstLongDateString = $"{value}"; }
        public DateTime LastLoginDate { get => DateOf(lastLongDateString); set => lastLongDateString = $"{value}"; }

        /// <summary>
        /// Pairs the lists by position, so both must keep the same order. ToDictionary throws on a
        /// duplicate key.
        /// </summary>
        public Dictionary<string, ExtensionValue> KeyToValue => field ??= ExtensionValueKeys.Zip(ExtensionValues).ToDictionary();

        /// <summary>
        /// The key must be new. RegisterParameter looks it up first; a repeated key would stand
        /// twice in the lists and break the dictionary when it is next built.
        /// </summary>
        public void Add(string key, ExtensionValue value)
        {
            KeyToValue[key] = value;
            ExtensionValueKeys.Add(key);
            ExtensionValues.Add(value);
        }

        static DateTime DateOf(string text) => DateTime.TryParse(text, out var date) ? date : DateTime.MinValue;
    }

    /// <summary>A figure that the game names itself.</summary>
    public sealed class ExtensionValue
    {
        public int Best, Total;
    }

    /// <summary>A currency. Its balance never falls below 0.</summary>
    public sealed class VirtualCoin
    {
        /// <summary>
        /// JsonInclude is needed because these fields are private, and the serializer would
        /// otherwise skip them.
        /// </summary>
        [JsonInclude] string key = "";
        [JsonInclude] long accumulation, current;

        public event Action? OnChanged;

        public string Key { get => key; init => key = value; }

        /// <summary>All that was ever earned.</summary>
        public long Accumulation => accumulation;

        public long Current => current;

        public void EarnVirtualCoin(int value)
        {
            if (value <= 0) return;
            accumulation += value;
            current += value;
            InGameItemLogger.Instance.GetVirtualCoin(key, value);
            Log.Guard(OnChanged);
        }

        public bool SpendVirtualCoin(int value)
        {
            // A refused spend changes and logs nothing: with a balance of 30, spending 50 returns
            // false and leaves 30.
            if (value < 1 || current < value) return false;
            current -= value;
            InGameItemLogger.Instance.ConsumeVirtualCoin(key, value);
            Log.Guard(OnChanged);
            return true;
        }
    }
}
