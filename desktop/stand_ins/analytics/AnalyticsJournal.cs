/*
 * Appends each analytics event as one line of JSON to a file in the given folder. Write rolls a
 * full file over, opens the stream if there is none, and writes the bytes that Line builds.
 * Dispose only closes the stream, so a later Write opens the file again. The first I/O failure
 * silences the journal for the rest of its life.
 */
using System.Text.Json;

namespace Pizza.Desktop;

/// <summary>
/// The file that all analytics stand-ins write to, one JSON object a line. When it is full it replaces its older half.
/// </summary>
sealed class AnalyticsJournal(string folder) : IDisposable
{
    const int MaxBytes = 512 * 1024;

    readonly string path = Path.Combine(folder, "analytics.jsonl");
    FileStream? file;
    bool hasFailed;

    public void Write(string client, string name, params IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        if (hasFailed) return;
        try
        {
            // The size is checked before the write and only on an open stream, so the file may
            // pass the limit by one event.
            if (file?.Length > MaxBytes)
            {
                // Closing comes before the move because the open handle does not share deletion;
                // it also clears the field, so that a new file is opened below.
                Dispose();
                File.Move(path, path + ".previous", overwrite: true);
            }
            file ??= new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file.Write(Line(client, name, parameters));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"Analytics events are not kept in this run. {problem.Message}");
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    static byte[] Line(string client, string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        using var line = new MemoryStream();
        // The writer has to be disposed, and so flushed, before the newline is added.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("client", client);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                // JSON has no NaN or infinity, so these are written as text, and a null value as
                // null.
                if (value is bool flag) json.WriteBoolean(key, flag);
                else if (value is int or long) json.WriteNumber(key, Convert.ToInt64(value));
                else if (value is float or double && double.IsFinite(Convert.ToDouble(value)))
                    json.WriteNumber(key, Convert.ToDouble(value));
                else json.WriteString(key, value?.ToString());
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        return line.ToArray();
    }
}
