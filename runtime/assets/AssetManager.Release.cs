using Platform.Bundles;
using Platform.Skeletal;

namespace Ozmar;

public static partial class AssetManager
{
    private static readonly List<AssetRequest> _releaseAssetRequests = new(16);

    /// <summary>Gives back one user of each releasable type under the key; forced, all of them at once.</summary>
    public static void Release(string key, bool force = false)
    {
        if (!_keyToDynamicAssets.TryGetValue(key, out var entry))
            return;

        // Unloading a scene can release further keys, so each call keeps to its own end of the list.
        var first = _releaseAssetRequests.Count;
        _releaseAssetRequests.AddRange(entry.Values);
        for (var i = first; i < _releaseAssetRequests.Count; i++)
        {
            var request = _releaseAssetRequests[i];
            if (!force)
                request.DecRef();
            else if (request.RefCount > 0)
                DestroyAssetRequest(request);
        }
        _releaseAssetRequests.RemoveRange(first, _releaseAssetRequests.Count - first);
    }

    /// <summary>Gives back one user of a releasable asset; forced, it is unloaded at once whoever uses it.</summary>
    public static void Release(string key, Type type, bool force = false)
    {
        if (!_keyToDynamicAssets.TryGetValue(key, out var entry))
            return;

        if (!entry.TryGetValue(type, out var request))
        {
            Debugger.LogWarning($"未找到要释放的资源（{key}【{type.Name}】），卸载的资源类型传入错误，或者资源已被删除");
            foreach (var loadedType in entry.Keys)
                Debugger.LogWarning($"    此地址（{key}）加载的资源类型：{loadedType.Name}");
        }
        else if (force)
            DestroyAssetRequest(request);
        else
            request.DecRef();
    }

    [HostOnly]
    public static void Release<T>(string key, bool force = false) => Release(key, typeof(T), force);

    public static void ReleasePrefab(string key) => Release<ObjectTemplate>(key);

    public static void ReleaseSkeleton(string key) => Release<SkeletonData>(key);

    public static void ReleaseAssetBundle(string label) => Release<AssetBundle>(label);

    /// <summary>The scene goes with the delayed release; the callback hears of any scene's next unload.</summary>
    public static void ReleaseScene(string key, Action<Scene>? onUnloaded)
    {
        Scenes.Unloaded += OnUnloaded;
        Release<SceneInstance>(key);

        void OnUnloaded(Scene scene)
        {
            Scenes.Unloaded -= OnUnloaded;
            onUnloaded?.Invoke(scene);
        }
    }

    /// <summary>Makes every pending release due in the next update.</summary>
    public static void ReleaseUnusedImmediately()
    {
        for (var i = 0; i < _heap.Count; i++)
            _heap.GetNoCheck(i).ReleaseTime = 0;
    }

    /// <summary>Unloads everything at once, whoever uses it, and drops the completions not yet delivered.</summary>
    public static void ReleaseAll(bool includeStatic = false)
    {
        dropCompletions();
        unloadAll(_keyToDynamicAssets);
        if (includeStatic)
            unloadAll(_keyToStaticAssets);
    }

    internal static void AddNeedReleaseRequest(AssetRequest request)
    {
        request.ReleaseTime = Time.Now + request.DelayRelease;
        _heap.Push(request);
    }

    private static void DestroyAssetRequest(AssetRequest request)
    {
        if (request is { Container: { } entry, Type: { } type } && entry.GetValueOrDefault(type) == request)
            entry.Remove(type);
        unload(request);
        _assetRequestPool.Push(request);
    }

    private static void releaseDueRequests()
    {
        while (_heap.Top() is { } request && request.ReleaseTime <= Time.Now)
            DestroyAssetRequest(request);
    }

    /// <summary>The requests stay out of the pool, since their holders may still give them back.</summary>
    private static void unloadAll(Dictionary<string, Dictionary<Type, AssetRequest>> registry)
    {
        var requests = registry.Values.SelectMany(entry => entry.Values).ToList();
        registry.Clear();
        requests.ForEach(unload);
    }

    private static void unload(AssetRequest request)
    {
        var wasWaiting = _heap.Remove(request);
        request.Recycle();
        if (wasWaiting && request.Handle is { IsValid: true } handle)
            handle.Release();
    }
}
