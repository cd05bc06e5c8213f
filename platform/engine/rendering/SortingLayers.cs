namespace Platform;

/// <summary>
/// The named layers that renderers are sorted by first. "Default" has the id 0, and ids grow towards the front.
/// </summary>
public static class SortingLayers
{
    private const string Default = nameof(Default);

    private static string[] _names = [Default];

    /// <summary>Sets the layers from back to front.</summary>
    [HostOnly]
    public static void Define(params string[] names) =>
        _names = names.Contains(Default)
            ? names
            : throw new ArgumentException($"\"{Default}\" is missing.", nameof(names));

    public static int NameToId(string name) => _names.IndexOf(name) is >= 0 and var index
        ? index - _names.IndexOf(Default)
        : throw new ArgumentException($"There is no sorting layer \"{name}\"; there are {string.Join(", ", _names)}.");

    public static string IdToName(int id) => _names.ElementAtOrDefault(id + _names.IndexOf(Default)) ?? "";
}
