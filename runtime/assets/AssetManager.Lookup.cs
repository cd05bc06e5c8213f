/*
 * Answers lookups from requests that are already registered, and reports on them. The getters go
 * through getAsset, which counts a user on an ended load and otherwise may start one; TryGetAssets
 * stops after the first step. The orThrow flag decides whether an asset that is missing or still
 * loading raises an exception or gives null.
 */
using System.Text;
using Platform.Bundles;
using Platform.Skeletal;

namespace Ozmar;

public static partial class AssetManager
{
    /// <summary>An asset that was loaded beforehand. The caller becomes a user, and gives that back by key.</summary>
    public static object? GetAsset(string key, Type type) => getAsset(key, type, orThrow: true);

    /// <summary>
    /// The cast throws if the result is of another type; null passes through.
    /// </summary>
    [HostOnly]
    public static T? GetAsset<T>(string key) where T : class => (T?)GetAsset(key, typeof(T));

    public static ObjectTemplate? GetPrefab(string key) => GetAsset<ObjectTemplate>(key);

    public static SkeletonData? GetSkeleton(string key) => GetAsset<SkeletonData>(key);

    public static object? TryGetAsset(string key, Type type) => getAsset(key, type, orThrow: false);

    /// <summary>Like <see cref="TryGetAsset"/>, but it never starts a load.</summary>
    public static object? TryGetAssets(string key, Type type) => useLoaded(key, type, orThrow: false)?.Result;

    /// <summary>
    /// Counts key and type pairs: one key loaded as Texture and as Sprite adds 2, and an entry
    /// emptied by releases adds 0.
    /// </summary>
    internal static int RequestCount =>
        _keyToDynamicAssets.Values.Concat(_keyToStaticAssets.Values).Sum(entry => entry.Count);

    /// <summary>Logs every registered request.</summary>
    public static void DebugInfo()
    {
        var text = new StringBuilder();
        Describe("加载的【动态资源】", _keyToDynamicAssets);
        Describe("加载的【静态资源】", _keyToStaticAssets);
        Debugger.Log(text.ToString());

        void Describe(string title, Dictionary<string, Dictionary<Type, AssetRequest>> registry)
        {
            text.AppendLine(title);
            foreach (var (key, entry) in registry)
            {
                text.AppendLine("  资源路径：" + key);
                // The argument is evaluated first, so the type line is written before the
                // request's own line.
                foreach (var (type, request) in entry)
                    request.DebugInfo(text.AppendLine("    Type: " + type.Name));
            }
        }
    }

    private static object? getAsset(string key, Type type, bool orThrow)
    {
        if (useLoaded(key, type, orThrow) is { } loaded)
            return loaded.Result;
        // Reached with a request only when orThrow is false and the load still runs; no user is
        // counted then.
        if (FindRequest(key, type) is not null)
            return null;

        if (AssetSystem.Locate(key, type) is not [var location, ..])
            return orThrow ? throw new OzmarException($"未找到资源（{key}：{type}）") : null;

        var started = LoadAsset(location.PrimaryKey, type);
        // LoadAsset has already counted the user. If the load has not ended at once, GetAsset
        // throws, but the load goes on and a later call can find it.
        return started.IsDone || !orThrow ? started.Result : throw notLoadedYet(key, type);
    }

    /// <summary>Counts a user on the request of that key and type if its load has ended.</summary>
    private static AssetRequest? useLoaded(string key, Type type, bool orThrow)
    {
        if (FindRequest(key, type) is not { } request)
            return null;
        // A failed load has ended too, so it is counted and returned like a successful one.
        if (!request.IsDone)
            return orThrow ? throw notLoadedYet(key, type) : null;

        addUser(request);
        return request;
    }

    /// <summary>
    /// The static registry wins when a key is loaded both ways. No user is counted here.
    /// </summary>
    internal static AssetRequest? FindRequest(string key, Type type) =>
        _keyToStaticAssets.GetValueOrDefault(key)?.GetValueOrDefault(type)
        ?? _keyToDynamicAssets.GetValueOrDefault(key)?.GetValueOrDefault(type);

    private static OzmarException notLoadedYet(string key, Type type) => new($"必须提前加载资源（{key}：{type}）");
}
