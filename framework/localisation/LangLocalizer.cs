using System.Globalization;

namespace Pendrel;

/// <summary>The game's texts in English, Japanese and Chinese, and the choice among them.</summary>
public static partial class LangLocalizer
{
    const string LangSettingByUserKey = "LangSettingByUser";

    /// <summary>
    /// The table of the screens' own labels: for each key, its three texts in the order of <see cref="LangSet"/>.
    /// </summary>
    const string LabelsPath = "Texts";

    static readonly PerRun<SystemLanguage> Language = new(GetLang);
    static readonly PerRun<Subscribers> Listeners = new(() => new());

    /// <summary>May be subscribed to from any thread.</summary>
    public static event Action OnChangedLang
    {
        add => Listeners.Value.Swap(list => list + value);
        remove => Listeners.Value.Swap(list => list - value);
    }

    public static SystemLanguage CurrentLanguage => Language.Value;

    public static bool HasUserSetting() => Prefs.HasKey(LangSettingByUserKey);

    public static SystemLanguage GetLang() => HasUserSetting()
        ? (SystemLanguage)Prefs.GetInt(LangSettingByUserKey)
        : Device.Current.Language is (SystemLanguage.ChineseSimplified or SystemLanguage.Japanese) and var spoken ? spoken
        : SystemLanguage.English;

    public static void SetLangByUser(SystemLanguage langSetting)
    {
        if (langSetting == CurrentLanguage) return;
        Prefs.SetInt(LangSettingByUserKey, (int)langSetting);
        Prefs.Save();
        Language.Value = GetLang();
        Listeners.Value.List?.Invoke();
    }

    public static void AddActiveChangeListener(Action action)
    {
        OnChangedLang += action;
        action();
    }

    /// <returns>The key itself when there is no such text.</returns>
    public static string Loc(string id, params string[] param)
    {
        if (Find(id) is not { } row) return id;
        var text = CurrentLanguage switch
        {
            SystemLanguage.Japanese => row.Japanese,
            SystemLanguage.ChineseSimplified => row.Chinese,
            _ => row.English,
        };
        return param.Length > 0 ? string.Format(CultureInfo.InvariantCulture, text, param) : text;
    }

    static LangSet? Find(string id)
    {
        if (LangMap.TryGetValue(id, out var row)) return row;
        var label = Resources.Load<Dictionary<string, string[]>>(LabelsPath)?.GetValueOrDefault(id);
        return label is [var english, var japanese, var chinese] ? new(english, japanese, chinese) : null;
    }

    public readonly record struct LangSet(string English, string Japanese, string Chinese);

    /// <summary>The listeners, replaced as a whole by compare and swap, so that no subscription is lost to another.</summary>
    sealed class Subscribers
    {
        Action? list;

        public Action? List => Volatile.Read(ref list);

        public void Swap(Func<Action?, Action?> change)
        {
            for (var seen = List; ;)
            {
                var found = Interlocked.CompareExchange(ref list, change(seen), seen);
                if (ReferenceEquals(found, seen)) return;
                seen = found;
            }
        }
    }
}
