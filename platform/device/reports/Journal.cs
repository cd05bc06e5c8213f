using System.Text;
using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>
/// Reports that a phone would send away, kept as JSON lines. A full file replaces the one before it, so there are at
/// most two. Callable from any thread.
/// </summary>
internal sealed class Journal(string path, int maxBytes = Journal.DefaultMaxBytes)
{
    private const int DefaultMaxBytes = 512 * 1024;

    private readonly Lock _lock = new();

    public void Append(string type, JsonObject record)
    {
        var line = Encode(type, record);
        if (line.Length > maxBytes)
            line = Encode(type, new JsonObject { ["droppedBytes"] = line.Length });
        try
        {
            lock (_lock)
                Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A warning only: an error would be reported, which leads straight back here.
            Log.Warning($"Could not write to {path}: {error.Message}");
        }
    }

    private static byte[] Encode(string type, JsonObject record)
    {
        record.Insert(0, "time", DateTime.UtcNow.ToString("O"));
        record.Insert(1, "type", type);
        return Encoding.UTF8.GetBytes(JsonText.Write(record) + "\n");
    }

    private void Write(byte[] line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > maxBytes)
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
