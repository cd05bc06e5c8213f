/*
 * Keeps a map of strings, read from one JSON file on first use. Setters change only the map and
 * raise a flag; Save, run at the end of each frame and at shutdown, rewrites the whole file when
 * the flag is set. Numbers are kept as culture-invariant text and parsed on reading.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>Small named values that outlast the run. Changes reach the disk at the end of their frame.</summary>
public static class StoredSettings
{
    private static Dictionary<string, string>? _values;
    private static bool _changed;

    static StoredSettings()
    {
        Engine.Subscribe(FramePhase.End, Save);
        Engine.OnShutdown(() =>
        {
            // Guarded, so that a failed save still lets the map go and the next engine loads
            // afresh.
            Log.Guard(Save);
            _values = null;
        });
    }

    private static string FilePath => Path.Combine(Application.PersistentDataPath, "settings.json");

    private static Dictionary<string, string> Values => _values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public static void SetString(string key, string? value)
    {
        value ??= "";
        // A new key counts as a change even when its value is empty, since the lookup gives null;
        // storing an equal value again causes no write.
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    public static void Save()
    {
        if (!_changed)
            return;

        _changed = false;
        using var file = new SafeFile(FilePath);
        // Disposing the writer passes its buffered text to the stream, so this block must end
        // before Commit flushes and renames the file.
        using (var json = new Utf8JsonWriter(file.Stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        file.Commit();
    }

    /// <summary>
    /// Text that does not parse gives the default: a stored "1.5" reads as 1.5 through GetFloat,
    /// but GetInt returns its default.
    /// </summary>
    private static T GetNumber<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static Dictionary<string, string> Load()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return ContentNode.Parse(FilePath, File.ReadAllBytes(FilePath)).Members
                .ToDictionary(member => member.Name, member => member.Value.As<string>());
        }
        catch (ContentException error)
        {
            // Moved away, not left in place, because the next save would replace it.
            var aside = $"{FilePath}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            File.Move(FilePath, aside);
            Log.Warning($"The stored settings are damaged and were set aside as {aside}. {error.Message}");
            return [];
        }
    }
}
