/*
 * Records events in a bounded queue in memory and as lines of JSON in a file. Write queues an
 * event and appends its line under one lock, so both keep the same order. Recent takes that lock
 * too and returns a copy, which later writes leave alone. File errors are swallowed, so an event
 * may be in memory and missing on disk.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvane.Sandbox;

/// <summary>
/// What the game has told outside services, as JSON lines. A full file becomes the ".old" one, so the two together stay
/// within twice <paramref name="maxBytes"/>.
/// </summary>
public sealed class EventFile(string path, int maxBytes = 512 * 1024)
{
    const int MostRemembered = 2000;

    readonly Queue<SandboxEvent> recent = new();

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyList<SandboxEvent> Recent
    {
        get
        {
            lock (recent)
                return [.. recent];
        }
    }

    public void Write(string service, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        var byKey = new Dictionary<string, object?>();
        foreach (var (key, value) in values)
            byKey[key] = value;
        var entry = new SandboxEvent(service, name, byKey);
        lock (recent)
        {
            recent.Enqueue(entry);
            // Each call adds one event, so dropping one is enough to hold the limit.
            if (recent.Count > MostRemembered)
                recent.Dequeue();
            // Inside the lock, because two threads that both found the file full would each move
            // it, and the second move would overwrite the full one.
            Append(ToLine(entry));
        }
    }

    static ReadOnlySpan<byte> ToLine(SandboxEvent entry)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", entry.Service);
            json.WriteString("name", entry.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in entry.Values)
            {
                json.WritePropertyName(key);
                // Numbers and booleans are written bare and null as a JSON null. Other values
                // become strings in the invariant culture, so the machine's language does not
                // change them.
                if (value is bool or int or long or float or double or decimal)
                    json.WriteRawValue(RecordJson.ToJson(value));
                else
                    json.WriteStringValue(value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // Disposing of the JSON writer flushes it into the buffer, so the line break must wait
        // until after that block.
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + line.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            // This creates the file when it is missing, as it is after a move.
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A real service would lose the event just as quietly.
        }
    }
}
