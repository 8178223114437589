using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// Settings and tables written by hand. They read like <see cref="Json"/> records, but enumerations go by name, colours are
/// "#RRGGBB", templates, pictures, clips and materials are resource paths, and an unknown member is a mistake.
/// </summary>
static class AssetJson
{
    static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FromText<Color>(Color.Parse),
            new FromText<Template>(Resources.Require<Template>),
            new FromText<Sprite>(Resources.Require<Sprite>),
            new FromText<Texture>(Resources.Require<Texture>),
            new FromText<Material>(Resources.Require<Material>),
            new FromText<VideoClip>(Resources.Require<VideoClip>),
        },
    };

    /// <summary>
    /// Works out how to read a type and, for a list, its items, which on first reading takes the compiler a good many
    /// milliseconds.
    /// </summary>
    public static void Prepare<T>()
    {
        if (Options.GetTypeInfo(typeof(T)).ElementType is { } item) Options.GetTypeInfo(item);
    }

    public static T Read<T>(string text, string fileName)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{fileName}, at {problem.Path}: {problem.Message}", problem);
        }
    }

    sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return parse(reader.GetString()!);
            }
            catch (Exception problem) when (problem is FormatException or InvalidDataException)
            {
                throw new JsonException(problem.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
