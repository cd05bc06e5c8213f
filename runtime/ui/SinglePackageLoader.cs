/*
 * The constructor requests everything filed under the package's folder, and _onLoadAsset counts
 * the answers down. The last answer runs Finish, which hands the descriptor to UIPackage, or gives
 * the assets back after an error, and then tells the Completed subscribers. UIPackage gets its
 * textures and sounds through _loadResource, which only searches the requests held here, so they
 * must stay held until the package has been removed.
 */
using System.Text;
using Platform.Bundles;
using Platform.UI;

namespace Ozmar;

/// <summary>Loads every file of one UI package, hands the package to the toolkit and holds its assets.</summary>
internal sealed class SinglePackageLoader
{
    private static readonly StringBuilder _stringBuilder = new();

    private readonly string _packageName;
    private readonly string _assetPrefix;
    private readonly string _packagePrefix;
    private readonly string _packageConfigAssetKey;
    private readonly List<AssetRequest> _allRequest = [];
    private AssetRequest? _configRequest;
    private int _remainLoadCount;
    private bool _hasErr;

    /// <summary>Starts the loads. A package without files has failed by the time this returns.</summary>
    public SinglePackageLoader(string packageName)
    {
        var folder = Key("UI/", I18N.GetLanguage(), "/", packageName);
        var locations = AssetSystem.Locate(folder);
        // Falls back to the base language: "Main" under "en" tries "UI/en/Main", then
        // "UI/cn/Main". The prefixes below follow the folder that was chosen last.
        if (locations.Count == 0)
            locations = AssetSystem.Locate(folder = Key("UI/", I18N.BaseLanguage, "/", packageName));

        _packageName = packageName;
        _assetPrefix = Key(folder, "/");
        _packagePrefix = Key(_assetPrefix, packageName, "_");
        _packageConfigAssetKey = Key(_packagePrefix, UIPackage.DescriptorName);
        // Set before any load starts, because each answer counts it down and zero means that all
        // have come.
        _remainLoadCount = locations.Count;
        if (locations.Count == 0)
            Fail($"nothing is filed under \"{folder}\"");
        foreach (var location in locations)
            AssetManager.LoadAsset(location.PrimaryKey, location.ResourceType).Completed += _onLoadAsset;
    }

    public event Action<bool>? Completed;

    public bool IsLoading => _remainLoadCount > 0;
    public bool Succeeded => !IsLoading && !_hasErr;

    /// <summary>Gives every asset back without the usual delay, which the package has waited out already.</summary>
    public void Release()
    {
        foreach (var request in _allRequest)
        {
            request.DelayRelease = 0;
            request.DecRef();
        }
        // Emptying the list makes a second call harmless: Finish releases after a failure, and
        // RemovePackage does so again.
        _allRequest.Clear();
        _configRequest = null;
    }

    private static string Key(params ReadOnlySpan<string> parts) =>
        _stringBuilder.Clear().AppendJoin("", parts).ToString();

    private void _onLoadAsset(AssetRequest request)
    {
        if (request.Result == null)
        {
            // One missing asset fails the package, yet the other answers are still awaited, so
            // that Finish can give them all back.
            _hasErr = true;
            request.DecRef();
        }
        else
        {
            _allRequest.Add(request);
            if (request.Result is TextAsset && request.Key == _packageConfigAssetKey)
                _configRequest = request;
        }

        if (--_remainLoadCount == 0)
            Finish();
    }

    private void Finish()
    {
        try
        {
            if (!_hasErr && _configRequest?.Result is TextAsset descriptor)
                UIPackage.AddPackage(descriptor.Bytes, "", _loadResource, _packageConfigAssetKey);
        }
        catch (ContentException error)
        {
            Fail(error.Message);
        }
        if (_hasErr)
            Release();
        UIPackage.UnlockPackageDepsRelease(_packageName);

        // IsLoading is false by now, so a callback may remove the package or ask for it again.
        var callbacks = Completed;
        Completed = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Log.Guard(callback, !_hasErr);
    }

    private void Fail(string reason)
    {
        _hasErr = true;
        Log.Error($"The UI package \"{_packageName}\" cannot be loaded: {reason}");
    }

    private object? _loadResource(string name, string extension, Type type, out DestroyMethod destroyMethod)
    {
        destroyMethod = DestroyMethod.None;
        // In "UI/cn/Main/", a Texture2D "a" with ".png" is sought as "Main_a.png", other types as
        // "a.png".
        var prefix = type == typeof(Texture2D) || type == typeof(AudioClip) ? _packagePrefix : _assetPrefix;
        var key = Key(prefix, name, extension);
        return _allRequest.Find(request => request.Type == type && request.Key == key)?.Result;
    }
}
