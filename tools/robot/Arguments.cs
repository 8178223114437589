namespace Pizza.Robot;

/// <summary>A command's words: options, each with or without a value, and at most one plain word before them.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string?> options = [];

    /// <exception cref="UsageException">A word is none of the known options.</exception>
    public Arguments(string[] words, params string[] known)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (known.Contains(words[i])) options[words[i]] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
            else if (Subject is null && !IsOption(words[i])) Subject = words[i];
            else throw new UsageException($"\"{words[i]}\" is not understood. The options are {string.Join(", ", known)}.");
        }
    }

    public string? Subject { get; }

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) =>
        options.TryGetValue(option, out var value) ? value ?? throw new UsageException($"{option} needs a value.") : null;

    public int? Number(string option) => Text(option) is { } text ? Whole(option, text) : null;

    public (int Width, int Height)? Size(string option) => Text(option)?.Split('x') switch
    {
        null => null,
        [var width, var height] when (Whole(option, width), Whole(option, height)) is ( > 0, > 0) size => size,
        _ => throw new UsageException($"{option} needs a size such as 540x960."),
    };

    /// <summary>A member by its name, with or without hyphens; the first when the option is not given.</summary>
    public T Choice<T>(string option) where T : struct, Enum => Text(option) switch
    {
        null => default,
        var text when Enum.TryParse<T>(text.Replace("-", ""), ignoreCase: true, out var choice) && Enum.IsDefined(choice) =>
            choice,
        var text => throw new UsageException($"{option}: \"{text}\" is none of {string.Join(", ", Enum.GetNames<T>())}."),
    };

    /// <summary>The phone to play on: an American one, in the language that "--language" names.</summary>
    public Device Device() => Has("--language") ? new() { Language = Choice<SystemLanguage>("--language") } : new();

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    static int Whole(string option, string text) =>
        int.TryParse(text, out var number) ? number : throw new UsageException($"{option}: \"{text}\" is not a whole number.");
}

/// <summary>The command line is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);
