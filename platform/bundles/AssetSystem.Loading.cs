namespace Platform.Bundles;

// Every load gives its caller a handle of their own. The bundles and assets behind the handles are shared, and are
// unloaded with the last handle that needs them. The handle of what is already loaded is done at once.
public static partial class AssetSystem
{
    public static OperationHandle<T> LoadAsset<T>(string key) where T : class => Load<T>(key, typeof(T));

    /// <summary>The asset of the type at the key, or the first one under it when it is a label.</summary>
    public static OperationHandle LoadAsset(string key, Type type) => Load<object>(key, type);

    /// <summary>Every asset of the type under a label.</summary>
    public static OperationHandle<IReadOnlyList<T>> LoadAssets<T>(string key) where T : class =>
        LoadAll<IReadOnlyList<T>>(key, typeof(T));

    /// <summary>Every asset of the type under a label. The result is an array of that type.</summary>
    public static OperationHandle LoadAssets(string key, Type type) => LoadAll<Array>(key, type);

    public static OperationHandle<SceneInstance> LoadScene(
        string key, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        new SceneOperation(key, mode, activateOnLoad, priority);

    /// <summary>Giving the handle back destroys the instance, or keeps it from being made.</summary>
    public static OperationHandle<SceneObject> Instantiate(string key, Transform? parent = null) =>
        new InstanceOperation(key, template => template.Instantiate(parent));

    /// <inheritdoc cref="Instantiate(string, Transform?)"/>
    public static OperationHandle<SceneObject> Instantiate(
        string key, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        new InstanceOperation(key, template => template.Instantiate(position, rotation, parent));

    private static OperationHandle<T> Load<T>(string key, Type type) where T : class
    {
        if (Locate(key, type) is not [var location, ..])
            return NotFound<T>(key, type);

        var shared = location.Provide();
        return new CompositeOperation<T>(key, [shared], () => type.IsInstanceOfType(shared.Result)
            ? (T)shared.Result
            : throw new InvalidCastException($"it is a {shared.Result!.GetType().Name}, not a {type.Name}"));
    }

    private static OperationHandle<T> LoadAll<T>(string key, Type type) where T : class
    {
        var shared = Locate(key, type).Select(location => location.Provide()).ToList();
        return shared.Count == 0 ? NotFound<T>(key, type) : new CompositeOperation<T>(key, shared, Collect);

        T Collect()
        {
            var assets = shared.Select(part => part.Result).Where(type.IsInstanceOfType).ToArray();
            var typed = Array.CreateInstance(type, assets.Length);
            assets.CopyTo(typed, 0);
            return (T)(object)typed;
        }
    }

    private static FailedOperation<T> NotFound<T>(string key, Type type) where T : class =>
        new(key, $"no {type.Name} is filed under this key");
}
