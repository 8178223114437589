using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// Saved records: public fields and members marked <see cref="JsonIncludeAttribute"/>, under their declared names,
/// enumerations as numbers. Reading ignores unknown members and leaves missing ones at their defaults.
/// </summary>
public static class Json
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>Gives a record the values of the members that the text holds: all of them or, when it throws, none.</summary>
    public static T Overwrite<T>(string text, T record) where T : class
    {
        var members = Read<Dictionary<string, JsonElement>>(text);
        var changes = Options.GetTypeInfo(record.GetType()).Properties.Where(member => members.ContainsKey(member.Name))
            .Select(member => (member, value: members[member.Name].Deserialize(member.PropertyType, Options))).ToList();
        foreach (var (member, value) in changes) member.Set?.Invoke(record, value);
        return record;
    }

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i].AttributeProvider is PropertyInfo property
                && !property.IsDefined(typeof(JsonIncludeAttribute)))
                type.Properties.RemoveAt(i);
    }
}
