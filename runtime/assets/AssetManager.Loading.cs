/*
 * Turns a key and a type into a counted request, and starts a load only when no usable request is
 * registered. Calls with a runtime type go through two loader tables, which InitializeAssetTypes
 * must fill first; generic calls go straight to load. Both then take the key's entry from the
 * releasable or the static registry, and either add a user to the request found there or register
 * a new one around a fresh handle. Scenes branch off to LoadScene, which follows the same steps.
 */
using Platform.Bundles;
using Platform.Skeletal;

namespace Ozmar;

public static partial class AssetManager
{
    private const int DefaultScenePriority = 100;

    /// <summary>In the order of <see cref="AssetType"/>.</summary>
    private static readonly Type[] _assetTypeIndexToType =
    [
        typeof(SceneInstance), typeof(AssetBundle), typeof(TextAsset), typeof(Texture), typeof(Texture2D),
        typeof(Texture3D), typeof(AudioClip), typeof(AnimationClip), typeof(Font), typeof(Mesh), typeof(Sprite),
        typeof(Material), typeof(Shader), typeof(ObjectTemplate), typeof(DataAsset), typeof(AnimatorController),
        typeof(VideoClip),
    ];

    /// <summary>
    /// Looked up by exact type, so a subclass of a listed type is not found.
    /// </summary>
    private static readonly Dictionary<Type, Loader> _assetTypeToAssetLoader = [];
    private static readonly Dictionary<Type, Loader> _assetTypeToAssetsLoader = [];

    private delegate AssetRequest Loader(string key, bool releasable);

    /// <summary>The caller becomes a user of the request, and gives that back with its <c>DecRef</c>.</summary>
    public static AssetRequest LoadAsset(string key, Type type, bool releasable = true) =>
        findLoader(_assetTypeToAssetLoader, type)(key, releasable);

    /// <summary>Loads every asset of the type that is filed under the key; the result is their list.</summary>
    public static AssetRequest LoadAssets(string key, Type type, bool releasable = true) =>
        findLoader(_assetTypeToAssetsLoader, type)(key, releasable);

    /// <summary>
    /// Bypasses the loader tables, so T need not be listed: FrameAnimationDataAsset loads this way,
    /// while the overload that takes a Type throws for it.
    /// </summary>
    [HostOnly]
    public static AssetRequest LoadAsset<T>(string key, bool releasable = true) =>
        load(key, typeof(T), multi: false, releasable);

    [HostOnly]
    public static AssetRequest LoadAssets<T>(string key, bool releasable = true) =>
        load(key, typeof(T), multi: true, releasable);

    public static AssetRequest LoadScene(
        string key,
        bool releasable,
        LoadSceneMode loadMode = LoadSceneMode.Single,
        bool activateOnLoad = true,
        int priority = DefaultScenePriority)
    {
        var entry = entryOf(key, releasable);
        var type = typeof(SceneInstance);
        // The mode, activation and priority count only when a new load starts, since a reused
        // request skips the right-hand side.
        return reuse(entry, type)
            ?? register(entry, key, type, AssetSystem.LoadScene(key, loadMode, activateOnLoad, priority));
    }

    public static AssetRequest LoadPrefab(string key) => LoadAsset<ObjectTemplate>(key);

    public static AssetRequest LoadSkeleton(string key) => LoadAsset<SkeletonData>(key);

    public static AssetRequest LoadAssetBundle(string key, bool releasable = true) =>
        LoadAsset<AssetBundle>(key, releasable);

    /// <summary>
    /// Null outside the list: 10 gives Sprite, 17 gives null.
    /// </summary>
    public static Type? GetAssetType(int index) => _assetTypeIndexToType.ElementAtOrDefault(index);

    /// <summary>
    /// A copy, so that a caller cannot alter the table.
    /// </summary>
    public static Type[] GetPresetAssetTypes() => [.. _assetTypeIndexToType];

    private static void InitializeAssetTypes()
    {
        foreach (var type in _assetTypeIndexToType.Concat([typeof(SkeletonData), typeof(SkeletonAtlas)]))
        {
            // Assigned rather than added, so that a repeated Initialize does not throw on the
            // types already there.
            _assetTypeToAssetLoader[type] = (key, releasable) => load(key, type, multi: false, releasable);
            _assetTypeToAssetsLoader[type] = (key, releasable) => load(key, type, multi: true, releasable);
        }
    }

    /// <summary>
    /// Before Initialize the tables are empty, so a missing loader is reported as that. After a
    /// shutdown they are still filled, and entryOf throws instead.
    /// </summary>
    private static Loader findLoader(Dictionary<Type, Loader> loaders, Type type) =>
        loaders.GetValueOrDefault(type) ?? throw (_assetUpdater is null
            ? notInitialized()
            : new KeyNotFoundException($"Assets cannot be loaded as {type.Name}."));

    private static AssetRequest load(string key, Type type, bool multi, bool releasable)
    {
        if (type == typeof(SceneInstance))
            return LoadScene(key, releasable);

        var entry = entryOf(key, releasable);
        return reuse(entry, type)
            ?? register(entry, key, type, multi ? AssetSystem.LoadAssets(key, type) : AssetSystem.LoadAsset(key, type));
    }

    private static Dictionary<Type, AssetRequest> entryOf(string key, bool releasable)
    {
        if (_assetUpdater is null)
            throw notInitialized();

        var registry = releasable ? _keyToDynamicAssets : _keyToStaticAssets;
        if (!registry.TryGetValue(key, out var entry))
            registry[key] = entry = [];
        return entry;
    }

    /// <summary>Counts a user on the entry's request, unless there is none or its load has failed.</summary>
    private static AssetRequest? reuse(Dictionary<Type, AssetRequest> entry, Type type)
    {
        if (!entry.TryGetValue(type, out var request) || request.HasFailed)
            return null;

        addUser(request);
        // The handle will not report its end again, so the request is queued for the next dispatch
        // to reach the new user's subscriber. A running load is queued when its handle completes.
        if (request.Succeed)
            AddCompleteRequest(request);
        return request;
    }

    private static AssetRequest register(
        Dictionary<Type, AssetRequest> entry, string key, Type type, OperationHandle handle)
    {
        // Popped before the failed request below returns to the pool, so the new load never gets
        // the very object it replaces.
        var request = _assetRequestPool.TryPop(out var idle) ? idle : new();

        // A failed request that still has users is released when they have left, like any other.
        if (entry.TryGetValue(type, out var failed) && _heap.Contains(failed))
            DestroyAssetRequest(failed);
        // Overwrites the failed request's place in the entry. If that one still has users, its
        // later destruction leaves the entry alone, because the entry no longer points to it.
        request.SetHandle(entry, key, type, handle);
        return request;
    }

    /// <summary>A request that waits for its release still holds the handle reference that a new user needs.</summary>
    private static void addUser(AssetRequest request)
    {
        // With 0 users the handle still has 1 reference, so only the user count rises, to 1. A
        // request in use goes from 1 to 2 on both.
        if (_heap.Remove(request))
            request.AddRefIgnoreHandle();
        else
            request.AddRef();
    }
}
