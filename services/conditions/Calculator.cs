/*
 * Lets a rule carry its comparison as a value and apply it later, as the count and interval
 * conditions do. An operation outside the enum does not throw: it is logged and gets a fixed
 * answer.
 */
namespace Nimbra;

/// <summary>Comparisons and logic whose operation is data.</summary>
public static class Calculator
{
    /// <summary>
    /// The numbers of these members index both name lists, so a change of order here must be made
    /// there too. GreaterThanOrEqualTo is 4, which gives "GTE" and "&gt;=".
    /// </summary>
    public enum CompareOperation { Equal, NotEqual, Greater, Less, GreaterThanOrEqualTo, LessThanOrEqualTo }

    public enum BooleanOperation { And, Or, Xor }

    static readonly string[] ShortNames = ["EQ", "NOT", "GT", "LT", "GTE", "LTE"];

    public static IReadOnlyList<string> MarkStringListOfCompareOp { get; } = ["==", "!=", ">", "<", ">=", "<="];

    public static bool Calculate<T>(T value1, CompareOperation operation, T value2) where T : IComparable<T> => operation switch
    {
        // The default comparer accepts nulls, whereas the ordered cases call CompareTo on value1,
        // which must not be null.
        CompareOperation.Equal => EqualityComparer<T>.Default.Equals(value1, value2),
        CompareOperation.NotEqual => !EqualityComparer<T>.Default.Equals(value1, value2),
        CompareOperation.Greater => value1.CompareTo(value2) > 0,
        CompareOperation.Less => value1.CompareTo(value2) < 0,
        CompareOperation.GreaterThanOrEqualTo => value1.CompareTo(value2) >= 0,
        CompareOperation.LessThanOrEqualTo => value1.CompareTo(value2) <= 0,
        _ => Unexpected(operation, true),
    };

    public static bool Calculate(bool value1, BooleanOperation operation, bool value2) => operation switch
    {
        BooleanOperation.And => value1 && value2,
        BooleanOperation.Or => value1 || value2,
        BooleanOperation.Xor => value1 ^ value2,
        _ => Unexpected(operation, false),
    };

    public static string ToShortString(this CompareOperation operation) => NameIn(ShortNames, operation);

    public static string ToMarkString(this CompareOperation operation) => NameIn(MarkStringListOfCompareOp, operation);

    /// <summary>
    /// An index outside the list yields null, which becomes a logged error and an empty string.
    /// </summary>
    static string NameIn(IReadOnlyList<string> names, CompareOperation operation) =>
        names.ElementAtOrDefault((int)operation) ?? Unexpected(operation, "");

    static T Unexpected<T>(Enum operation, T answer)
    {
        Log.Error($"unexpected operation type {operation}");
        return answer;
    }
}
