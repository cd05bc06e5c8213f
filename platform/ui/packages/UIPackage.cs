namespace Platform.UI;

/// <summary>
/// Hands a package one of its files, or null; the destroy method says whether the package comes to own it.
/// </summary>
public delegate object? PackageResourceLoader(
    string name, string extension, Type type, out DestroyMethod destroyMethod);

/// <summary>Components with their images, sounds and skeletons, built from one descriptor.</summary>
public sealed partial class UIPackage
{
    public const string UrlPrefix = "ui://";

    /// <summary>Follows the package's name and "_" in the name of its descriptor.</summary>
    [HostOnly]
    public const string DescriptorName = "fui.bytes";

    private static readonly List<UIPackage> Packages = [];

    private readonly Dictionary<string, PackageItem> _items = [];
    private readonly Dictionary<string, UITexture> _atlases = [];
    private readonly string[] _dependencies;
    private PackageResourceLoader? _loadResource;
    private string _assetNamePrefix = "";

    static UIPackage() => Engine.OnShutdown(Reset);

    private UIPackage(ContentNode descriptor, IEnumerable<(string Name, ContentNode Value)> components)
    {
        descriptor.AllowOnly("id", "name", "dependencies", "images", "sounds", "skeletons", "components");
        (Id, Name) = (descriptor["id"].As<string>(), descriptor["name"].As<string>());
        _dependencies = [.. descriptor.ItemsOf("dependencies").Select(other => other["id"].As<string>())];
        foreach (var (name, image) in descriptor.MembersOf("images"))
            AddItem(name, PackageItemKind.Image, image).Image = ImageSource.Read(image);
        foreach (var sound in descriptor.ItemsOf("sounds"))
            AddItem(sound.As<string>(), PackageItemKind.Sound, sound);
        foreach (var skeleton in descriptor.ItemsOf("skeletons"))
            AddItem(skeleton.As<string>(), PackageItemKind.Skeleton, skeleton);
        foreach (var (name, component) in components)
            AddItem(name, PackageItemKind.Component, component).Blueprint = new(component, this);
        foreach (var item in _items.Values)
            item.Blueprint?.Root.Check(this);
    }

    /// <summary>How many constructions from package items are under way.</summary>
    [HostOnly]
    public static int Constructing { get; set; }

    public static int Count => Packages.Count;

    public string Id { get; }
    public string Name { get; }

    internal IEnumerable<PackageItem> Items => _items.Values;

    /// <param name="assetNamePrefix">Goes before every name that the resource function is asked for.</param>
    /// <param name="source">What a message calls the descriptor.</param>
    /// <exception cref="ContentException">
    /// The descriptor is malformed or a file is missing; nothing was added.
    /// </exception>
    [HostOnly]
    public static UIPackage AddPackage(
        byte[] descriptor, string assetNamePrefix, PackageResourceLoader loadResource, string source = DescriptorName)
    {
        var node = ContentNode.Parse(source, descriptor);
        var package = new UIPackage(node, node.MembersOf("components"));
        if ((GetByName(package.Name) ?? GetById(package.Id)) is not null)
            throw node.Error($"the package \"{package.Name}\" is already there");

        (package._assetNamePrefix, package._loadResource) = (assetNamePrefix, loadResource);
        try
        {
            foreach (var item in package.Items)
                item.Load();
        }
        catch (ContentException error)
        {
            package.Dispose();
            throw node.Error(error.Message);
        }
        Packages.Add(package);
        // The stage's frame is what counts the package's delay down.
        _ = Stage.Instance;
        return package;
    }

    /// <summary>Adds a package that ships with the program, by the key of its package file.</summary>
    public static UIPackage AddBuiltin(string key)
    {
        var descriptorKey = $"{key}_{DescriptorName}";
        return AddPackage(BuiltinResources.Load<TextAsset>(descriptorKey).Bytes, "", Find, descriptorKey);

        object? Find(string name, string extension, Type type, out DestroyMethod destroyMethod)
        {
            destroyMethod = DestroyMethod.None;
            var prefix =
                type == typeof(Texture2D) || type == typeof(AudioClip) ? $"{key}_" : key[..(key.LastIndexOf('/') + 1)];
            return BuiltinResources.Source?.Find(prefix + name + extension, type);
        }
    }

    /// <summary>Throws for the first mistake in a packed descriptor, without adding the package; any thread.</summary>
    [HostOnly]
    public static void Check(byte[] descriptor, string source = DescriptorName)
    {
        var node = ContentNode.Parse(source, descriptor);
        Check(node, node.MembersOf("components"));
    }

    /// <summary>Throws for the first mistake in a descriptor whose components are still in their own files.</summary>
    [HostOnly]
    public static void Check(ContentNode descriptor, IEnumerable<(string Name, ContentNode Value)> components) =>
        _ = new UIPackage(descriptor, components);

    /// <summary>Disposes the package at once, whoever uses it. An unknown name is ignored.</summary>
    public static void RemovePackage(string name)
    {
        if (GetByName(name) is not { } package)
            return;
        Packages.Remove(package);
        package.Dispose();
    }

    public static UIPackage? GetByName(string name) => Packages.Find(package => package.Name == name);

    public static UIPackage? GetById(string id) => Packages.Find(package => package.Id == id);

    /// <summary>The item at "ui://package/item", or null.</summary>
    public static PackageItem? GetItemByUrl(string url) =>
        SplitUrl(url) is var (package, item) ? GetByName(package)?.GetItem(item) : null;

    public static UIObject CreateObject(string packageName, string itemName) =>
        CreateObjectFromUrl($"{UrlPrefix}{packageName}/{itemName}");

    /// <exception cref="ContentException">There is no such item, or it needs a package that is not there.</exception>
    public static UIObject CreateObjectFromUrl(string url)
    {
        var item = GetItemByUrl(url) ?? throw new ContentException($"No loaded package has the item \"{url}\".");
        if (Constructing == 0)
            UIStats.LatestObjectCreation = UIStats.LatestGraphicsCreation = 0;
        return item.CreateObject();
    }

    public PackageItem? GetItem(string name) => _items.GetValueOrDefault(name);

    internal static (string Package, string Item)? SplitUrl(string url) =>
        url.StartsWith(UrlPrefix, StringComparison.Ordinal)
        && url[UrlPrefix.Length..].Split('/') is [var package, var item]
            ? (package, item)
            : null;

    internal UITexture GetAtlas(string file)
    {
        if (_atlases.TryGetValue(file, out var atlas))
            return atlas;
        var texture =
            LoadResource<Texture2D>(Path.GetFileNameWithoutExtension(file), Path.GetExtension(file), out var method);
        // Any coarser, and a squeezed slice of an image would blur into its neighbours.
        texture.MostHalvings = 1;
        return _atlases[file] = new(texture) { DestroyMethod = method };
    }

    internal T LoadResource<T>(string name, string extension, out DestroyMethod destroyMethod) where T : class =>
        _loadResource!(_assetNamePrefix + name, extension, typeof(T), out destroyMethod) as T
            ?? throw new ContentException($"the package \"{Name}\" lacks its {typeof(T).Name} \"{name}{extension}\"");

    private static void Reset()
    {
        Packages.ForEach(package => package.Dispose());
        Packages.Clear();
        _packageDepsRefs.Clear();
        _packageDeps.Clear();
        _packageDepsLock.Clear();
        (RemoveHandler, Constructing) = (null, 0);
    }

    private PackageItem AddItem(string name, PackageItemKind kind, ContentNode node) =>
        _items.TryAdd(name, new(this, name, kind)) ? _items[name] : throw node.Error($"two items are named \"{name}\"");

    private void Dispose()
    {
        foreach (var atlas in _atlases.Values)
            atlas.Dispose();
    }
}
