namespace Platform;

/// <summary>The assets that ship with the program: there before any update, and loaded synchronously.</summary>
public static class BuiltinResources
{
    static BuiltinResources() => Engine.OnShutdown(() => Source = null);

    public static IAssetSource? Source { get; set; }

    /// <exception cref="ContentException">There is no such asset.</exception>
    public static T Load<T>(string key) where T : EngineObject =>
        Source?.Find(key, typeof(T)) as T
            ?? throw new ContentException($"There is no built-in {typeof(T).Name} \"{key}\".");
}
