/*
 * Parses the text fields of a reminder into a type, a schedule and a repetition. Validate does
 * this once, checking body, schedule and repetition in that order and stopping at the first
 * failure; later changes to the timing texts are not parsed again. Schedule is worked out from the
 * clock at every read, and gives DateTime.MinValue while the type is undefined.
 */
namespace Nimbra;

/// <summary>One reminder of the plan: its text, how long after leaving it comes, and how often.</summary>
public sealed class ReengagementNotification
{
    public enum NotificationType { Undefined = -1, Delayed, Timed }

    public const char RepeatSplitter = 'x';
    /// <summary>
    /// The count used when repeat gives an interval alone.
    /// </summary>
    public const int MaxRepeatCount = 100;

    /// <summary>The delay reads like "6h", the time of day like "19:00", and the repetition like "1dx7".</summary>
    public string? title, body, delay, time, repeat;

    public int badge;

    TimeSpan _delay, _time, _repeatInterval;
    int _repeatCount;
    NotificationType _type = NotificationType.Undefined;
    bool isValid, isValidated;

    /// <summary>
    /// Without a title the body moves up into its place, and Body gives the fixed prompt.
    /// </summary>
    public string Title => string.IsNullOrEmpty(title) ? body ?? "" : title;
    public string Body => string.IsNullOrEmpty(title) ? "Tap to play!" : body ?? "";
    public int Badge => badge;
    public TimeSpan RepeatInterval => _repeatInterval;
    public int RepeatCount => _repeatCount;
    public NotificationType Type => _type;
    /// <summary>
    /// Validate goes first because it sets the type that Schedule reads. An entry with neither
    /// delay nor time counts as Delayed by zero, which is not later than now, so it is invalid.
    /// </summary>
    public bool IsValid => Validate() && Schedule > Clock.Now;

    /// <summary>When it first comes if the player leaves now.</summary>
    public DateTime Schedule
    {
        get
        {
            if (_type == NotificationType.Undefined) return DateTime.MinValue;
            var now = Clock.Now;
            if (_type == NotificationType.Delayed) return now + _delay;
            // The delay picks only the day. At 20:00 with no delay, 19:00 has passed and moves to
            // tomorrow; at 20:00 with 6h, the date is already tomorrow's and 19:00 stays.
            var moment = (now + _delay).Date + _time;
            return moment < now ? moment.AddDays(1) : moment;
        }
    }

    public bool Validate()
    {
        if (!isValidated) (isValidated, isValid) = (true, ValidateBody() && ValidateSchedule() && ValidateRepeat());
        return isValid;
    }

    public override string ToString()
    {
        var repetition = string.IsNullOrEmpty(repeat) ? "" : " " + repeat;
        return _type switch
        {
            NotificationType.Delayed => $"[Reengagement: Delayed({delay}{repetition}) - {body}]",
            NotificationType.Timed => $"[Reengagement: Timed({delay}+{time}{repetition}) - {body}]",
            _ => "[Reengagement: Undefined]",
        };
    }

    static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }

    /// <summary>
    /// Trims the body in place; a blank one fails without a warning.
    /// </summary>
    bool ValidateBody() => !string.IsNullOrEmpty(body = body?.Trim());

    bool ValidateSchedule()
    {
        if (!string.IsNullOrEmpty(delay))
        {
            if (!UnityTimeSpan.TryParse(delay, out var span) || span.Value < 0) return Refuse("Fail to parse delay for " + delay);
            _delay = span.ToTimeSpan();
        }
        if (string.IsNullOrEmpty(time)) _type = NotificationType.Delayed;
        else if (TimeSpan.TryParse(time, out _time)) _type = NotificationType.Timed;
        else return Refuse("Fail to parse time for " + time);
        return true;
    }

    bool ValidateRepeat()
    {
        _repeatCount = 1;
        if (string.IsNullOrEmpty(repeat)) return true;
        // "1dx7" splits into the interval "1d" and a count of 7; "1d" alone gets 100, and "1dx0"
        // is refused.
        var parts = repeat.ToLowerInvariant().Split(RepeatSplitter);
        if (!UnityTimeSpan.TryParse(parts[0], out var span) || span.Value <= 0)
            return Refuse("Fail to parse repeat interval for " + repeat);
        _repeatInterval = span.ToTimeSpan();
        if (parts.Length > 1)
            return int.TryParse(parts[1], out _repeatCount) && _repeatCount >= 1
                || Refuse($"The repeat count[{_repeatCount}] is invalid");
        _repeatCount = MaxRepeatCount;
        Log.Warning($"Repeat Count {MaxRepeatCount}(MaxRepeatCount) is not recomended");
        return true;
    }
}
