/*
 * Turns any non-null name into one the services take, and lists what had to change. The
 * corrections run in a fixed order, each on the result of the one before: characters, prefix,
 * emptiness, length.
 */
namespace Nimbra;

/// <summary>
/// Corrects event and parameter names: at most 40 ASCII letters, digits and underscores, and no reserved prefix.
/// </summary>
public static class EventKeyValidator
{
    public const int MaxLength = 40;

    const string ReplaceToUnderScore = ".-+ ";

    static readonly string[] ProhibitedPrefixes = ["firebase_", "google_", "ga_", "unity_"];

    public static Validation Validate(string name)
    {
        // Replaced characters are reported as well as dropped ones: "level-up!" gives two errors
        // and the name "level_up".
        List<string> errors = [.. name.Where(unit => !IsValid(unit)).Select(unit => "Wrong char:" + unit)];
        var valid = string.Concat(name.Select(unit => ReplaceToUnderScore.Contains(unit) ? '_' : unit).Where(IsValid));
        // Tested after the replacement, so "ga-x" is caught as "ga_x" and becomes "Xga_x".
        if (ProhibitedPrefixes.FirstOrDefault(prefix => valid.StartsWith(prefix, StringComparison.Ordinal)) is { } reserved)
            Correct("X" + valid, "Invalid prefix:" + reserved);
        if (valid.Length == 0) Correct("Invalid", "Name is empty");
        // Comes last because the added X can push a 40-character name to 41.
        if (valid.Length > MaxLength) Correct(valid[..MaxLength], "Name is too long");
        return new(valid, errors);

        void Correct(string corrected, string error)
        {
            valid = corrected;
            errors.Add(error);
        }
    }

    public static Validation ValidateWithoutAssertion(string name) => Validate(name);

    static bool IsValid(char unit) => char.IsAsciiLetterOrDigit(unit) || unit == '_';
}
