namespace Platform;

/// <summary>Object layers. A camera draws layer n when bit n of its culling mask is set.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>
    /// The layer of that name, or -1; the layers without a name are free for content to use by number.
    /// </summary>
    public static int NameToLayer(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };

    public static int GetMask(params string[] names) =>
        names.Select(NameToLayer).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | 1 << layer);
}
