using System.Text.RegularExpressions;

namespace Nimbra;

/// <summary>The services' version, and the order of version texts such as "1.2.3f1".</summary>
public static partial class NimbraVersion
{
    public const string Version = "1.5.4";
    public const string OldestEngineVersion = "1.0.0", NewestEngineVersion = "1.9.9";

    public static bool IsEngineSupported =>
        CompareWithEngine(OldestEngineVersion) <= 0 && CompareWithEngine(NewestEngineVersion) >= 0;

    [GeneratedRegex("(?<n1>[0-9].*?)(?<s>[a-z].*?)(?<n2>[0-9]?)", RegexOptions.IgnoreCase)]
    internal static partial Regex LetteredPart { get; }

    public static int CompareWithEngine(string version) => Compare(version, $"{typeof(Runtime).Assembly.GetName().Version}");

    /// <summary>Only as many parts count as both texts have.</summary>
    public static int Compare(string a, string b) =>
        a.Split('.').Zip(b.Split('.'), ComparePart).FirstOrDefault(order => order != 0);

    static int ComparePart(string a, string b) => Math.Sign(Parse(a).CompareTo(Parse(b)));

    static (int Lead, string Letters, int Tail) Parse(string part) =>
        LetteredPart.Match(part) is { Success: true, Groups: var groups }
        ? (Number(groups["n1"].Value), groups["s"].Value.ToLowerInvariant(), Number(groups["n2"].Value))
        : (Number(part), "", 0);

    static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
}
