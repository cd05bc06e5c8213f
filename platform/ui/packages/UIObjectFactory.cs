namespace Platform.UI;

/// <summary>Decides which classes stand for loaders and for particular package items.</summary>
public static class UIObjectFactory
{
    private static readonly Dictionary<string, Func<UIComponent>> ItemClasses = [];
    private static Func<UILoader>? _loaderClass;
    private static Func<UILoader3D>? _loader3DClass;

    static UIObjectFactory() => Engine.OnShutdown(Reset);

    /// <summary>
    /// Has the item at a "ui://" address built as the given class, whether or not its package is there yet.
    /// </summary>
    public static void SetItemClass(string url, Func<UIComponent> create) => ItemClasses[url] = create;

    [HostOnly]
    public static void SetLoaderClass(Func<UILoader> create) => _loaderClass = create;

    [HostOnly]
    public static void SetLoader3DClass(Func<UILoader3D> create) => _loader3DClass = create;

    public static UILoader NewLoader() => _loaderClass?.Invoke() ?? new();

    public static UILoader3D NewLoader3D() => _loader3DClass?.Invoke() ?? new();

    internal static UIComponent? NewItemClass(string url) => ItemClasses.GetValueOrDefault(url)?.Invoke();

    private static void Reset()
    {
        ItemClasses.Clear();
        (_loaderClass, _loader3DClass) = (null, null);
    }
}
