/*
 * Keeps an amount together with the unit it was given in, and goes through ToTimeSpan, which
 * rounds to whole milliseconds, whenever spans are compared, hashed or converted. Spans of equal
 * length are therefore equal whatever their units: 60 seconds equals 1 minute. Parse and TryParse
 * build a span from text. The Convert methods rewrite the instance itself, so calling one on a
 * copy leaves the source as it was.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Nimbra;

/// <summary>A span of time as settings give it: <c>{ "unit": "Seconds", "value": 30 }</c>.</summary>
public struct UnityTimeSpan(UnityTimeSpan.TimeUnit unit, float value)
    : IEquatable<UnityTimeSpan>, IComparable<UnityTimeSpan>, IComparable<TimeSpan>, IComparable
{
    /// <summary>
    /// Weeks is the zero member, so a default span is 0 weeks; it still equals Zero, because only
    /// the length is compared.
    /// </summary>
    public enum TimeUnit { Weeks, Days, Hours, Minutes, Seconds, Milliseconds }

    public const int DaysInYear = 365;
    public const int DaysInWeek = 7;

    /// <summary>
    /// Both fields are private, and the JSON serializer passes over private fields without this
    /// attribute.
    /// </summary>
    [JsonInclude] TimeUnit unit = unit;
    [JsonInclude] float value = value;

    /// <summary>
    /// Seconds are kept in single precision: from 8,388,608 seconds (about 97 days) upward, only
    /// whole seconds survive.
    /// </summary>
    public UnityTimeSpan(TimeSpan span) : this(TimeUnit.Seconds, (float)span.TotalSeconds) { }

    public static UnityTimeSpan Zero => CreateFromTotalSeconds(0);
    public static UnityTimeSpan OneYear => CreateFromTotalDays(DaysInYear);

    public readonly TimeUnit Unit => unit;
    public readonly float Value => value;

    /// <summary>
    /// Takes a leading run of digits, points and minus signs without checking its form; a run such
    /// as "1-2" is turned down later by float.Parse.
    /// </summary>
    static Regex NumRegex => field ??= new("^[-.0-9]+");

    public static bool operator ==(UnityTimeSpan a, UnityTimeSpan b) => a.Equals(b);
    public static bool operator !=(UnityTimeSpan a, UnityTimeSpan b) => !a.Equals(b);

    public static UnityTimeSpan CreateFromTotalWeeks(float weeks) => new(TimeUnit.Weeks, weeks);
    public static UnityTimeSpan CreateFromTotalDays(float days) => new(TimeUnit.Days, days);
    public static UnityTimeSpan CreateFromTotalHours(float hours) => new(TimeUnit.Hours, hours);
    public static UnityTimeSpan CreateFromTotalMinutes(float minutes) => new(TimeUnit.Minutes, minutes);
    public static UnityTimeSpan CreateFromTotalSeconds(float seconds) => new(TimeUnit.Seconds, seconds);
    public static UnityTimeSpan CreateFromTotalMilliseconds(float milliseconds) => new(TimeUnit.Milliseconds, milliseconds);

    /// <summary>Reads texts such as "1.5h" and "30 seconds".</summary>
    /// <exception cref="FormatException">There is no leading number, or the unit is unknown.</exception>
    public static UnityTimeSpan Parse(string text)
    {
        // Without a leading number this is "", on which float.Parse throws the FormatException
        // that TryParse relies on.
        var number = NumRegex.Match(text.Trim()).Value;
        // The number can only be written with a point, so the device's language must not read that point as a thousands mark.
        var amount = float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        // A zero amount needs no unit, so "0" alone is accepted, while "2" alone throws. Otherwise
        // the rest of the text names the unit: "1.5h" leaves "h", and "3 min." leaves "min".
        return amount == 0 ? Zero : new(UnitNamed(text.Replace(number, "").Replace(".", "").Trim().ToLowerInvariant()), amount);
    }

    public static bool TryParse(string? text, out UnityTimeSpan result)
    {
        try
        {
            // Null is read as "", so it fails with the FormatException caught below.
            result = Parse(text ?? "");
            return true;
        }
        catch (FormatException)
        {
            result = Zero;
            return false;
        }
    }

    /// <summary>The span in whole milliseconds.</summary>
    public readonly TimeSpan ToTimeSpan()
    {
        double amount = unit == TimeUnit.Weeks ? value * DaysInWeek : value;
        // 1.5 weeks become 10.5 days, then 907,200,000 ms. Halves round away from zero: 2.5 ms
        // gives 3 and -2.5 ms gives -3. An undefined unit has the factor 0 and gives an empty
        // span; an amount beyond TimeSpan's range throws an OverflowException.
        return TimeSpan.FromMilliseconds(Math.Round(amount * MillisecondsPer(unit), MidpointRounding.AwayFromZero));
    }

    public readonly float ToTimeUnit(TimeUnit other)
    {
        // An undefined unit has 0 milliseconds, which would make the division below give infinity
        // or NaN.
        if (!Enum.IsDefined(other)) return 0;
        // 90 minutes to hours is 5,400,000 / 3,600,000 = 1.5. Fractions of a millisecond are
        // already gone here, even when the unit stays the same.
        var amount = (float)(ToTimeSpan().TotalMilliseconds / MillisecondsPer(other));
        return other == TimeUnit.Weeks ? amount / DaysInWeek : amount;
    }

    public readonly float ToTotalSeconds() => ToTimeUnit(TimeUnit.Seconds);

    /// <summary>
    /// The right side is worked out before either field is assigned, so ToTimeUnit still sees the
    /// old unit with the old value.
    /// </summary>
    public void ConvertTo(TimeUnit other) => (value, unit) = (ToTimeUnit(other), other);

    public void ConvertToSeconds() => ConvertTo(TimeUnit.Seconds);

    /// <summary>Changes to the unit in which the span reads best.</summary>
    public void ConvertToProperTimeUnit() => ConvertTo(ToTimeSpan().Duration() switch
    {
        { TotalDays: >= DaysInWeek } => TimeUnit.Weeks,
        { TotalDays: > 1 } => TimeUnit.Days,
        { TotalHours: > 3 } => TimeUnit.Hours,
        { TotalMinutes: > 3 } => TimeUnit.Minutes,
        { TotalSeconds: > 0.1 } => TimeUnit.Seconds,
        _ => TimeUnit.Milliseconds,
    });

    public readonly int CompareTo(TimeSpan other) => ToTimeSpan().CompareTo(other);

    public readonly int CompareTo(UnityTimeSpan other) => CompareTo(other.ToTimeSpan());

    /// <summary>
    /// TimeSpan's own comparison handles the rest: null sorts before any span, and a foreign type
    /// throws an ArgumentException.
    /// </summary>
    public readonly int CompareTo(object? other) => other is UnityTimeSpan span ? CompareTo(span) : ToTimeSpan().CompareTo(other);

    public readonly bool Equals(UnityTimeSpan other) => CompareTo(other) == 0;

    /// <summary>
    /// The type test comes first, so a foreign type gives false and never reaches the CompareTo
    /// that would throw.
    /// </summary>
    public override readonly bool Equals(object? other) => other is UnityTimeSpan or TimeSpan && CompareTo(other) == 0;

    /// <summary>
    /// Hashes the rounded length, not the fields, to agree with Equals: 1 minute and 60 seconds
    /// must land in the same bucket.
    /// </summary>
    public override readonly int GetHashCode() => ToTimeSpan().GetHashCode();

    /// <summary>
    /// Rounds to a whole number and groups the digits by the current culture: 1.7 hours gives
    /// "2Hours".
    /// </summary>
    public override readonly string ToString() => $"{value:#,0}{unit}";

    // Weeks are turned into days first, in single precision.
    static long MillisecondsPer(TimeUnit unit) => unit switch
    {
        TimeUnit.Weeks or TimeUnit.Days => TimeSpan.MillisecondsPerDay,
        TimeUnit.Hours => TimeSpan.MillisecondsPerHour,
        TimeUnit.Minutes => TimeSpan.MillisecondsPerMinute,
        TimeUnit.Seconds => TimeSpan.MillisecondsPerSecond,
        TimeUnit.Milliseconds => 1,
        _ => 0,
    };

    /// <summary>
    /// Expects a trimmed, lower-case word. "m" means minutes, and milliseconds need at least "ms".
    /// </summary>
    static TimeUnit UnitNamed(string word) => word switch
    {
        "w" or "week" or "weeks" => TimeUnit.Weeks,
        "d" or "day" or "days" => TimeUnit.Days,
        "h" or "hour" or "hours" => TimeUnit.Hours,
        "m" or "min" or "mins" or "minute" or "minutes" => TimeUnit.Minutes,
        "s" or "sec" or "secs" or "second" or "seconds" => TimeUnit.Seconds,
        "ms" or "msec" or "msecs" or "msecond" or "mseconds" => TimeUnit.Milliseconds,
        "millisec" or "millisecs" or "millisecond" or "milliseconds" => TimeUnit.Milliseconds,
        _ => throw new FormatException($"\"{word}\" is no unit of time."),
    };
}
