namespace Platform;

/// <summary>The drawing surface, in real pixels. Screen positions run from its bottom-left corner.</summary>
public static class Screen
{
    static Screen() => Engine.OnShutdown(() => (Resized, KeepAwake) = (null, false));

    public static event Action? Resized;

    public static int Width { get; private set; } = 1;
    public static int Height { get; private set; } = 1;

    /// <summary>Keeps the display from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    [HostOnly]
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;

        (Width, Height) = (width, height);
        foreach (var handler in Delegate.EnumerateInvocationList(Resized))
            Log.Guard(handler);
    }
}
