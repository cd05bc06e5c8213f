/*
 * Carries start-up from the finished update to LoadComplete. loadGameConfig fetches the
 * configuration, preload loads its entries together with the scripts, and the main scene follows
 * if the configuration names one. A failure in the entries or the scene ends in
 * OnLoadResourceFailed, from where RetryLoadResources can go on.
 */
using Platform.Bundles;

namespace Ozmar;

// After the update: the configuration, its entries with the script modules, and the main scene.
public abstract partial class BaseLoader
{
    private const string ScriptsLabel = "JavaScripts";

    private OperationHandle? _gameLoadConfigHandle;
    private AssetLoader _assetLoader = null!;

    [HostOnly]
    public float LoadResourcePercent => _assetLoader.PercentComplete;

    /// <summary>Loads again what failed: some entries of the preload, or the main scene.</summary>
    [HostOnly]
    public void RetryLoadResources() => _assetLoader.RetryLoad();

    protected virtual void OnStartLoadResources() { }
    protected virtual void OnLoadResourceComplete() { }
    protected virtual void OnLoadResourceFailed() { }

    private void loadGameConfig()
    {
        _gameLoadConfigHandle = AssetSystem.LoadAsset<DataAsset>(GameLoadConfigKey);
        // The type pattern does not match null, so a missing asset and one of the wrong type get
        // separate errors.
        _gameLoadConfigHandle.Completed += handle => StartUpStep.Run(() => preload(handle.Result switch
        {
            IGameLoadConfig config => config,
            null => throw new OzmarException($"未找到资源加载配置（{GameLoadConfigKey}）"),
            _ => throw new OzmarException("游戏需要配置GameLoadConfig"),
        }));
    }

    private void preload(IGameLoadConfig config)
    {
        _assetLoader.Reset();
        var entries = config.Configs;
        // MultiAsset keeps its default of true, so this one entry loads every text asset under the
        // label.
        entries.Add(new AssetLoadConfig
        {
            Label = ScriptsLabel,
            AssetType = typeof(TextAsset),
            Completed = request => JsAssetRequest = request,
        });
        _assetLoader.Load(entries, succeed =>
        {
            if (!succeed)
                OnLoadResourceFailed();
            else if (string.IsNullOrEmpty(config.MainSceneLabel))
                onResourcesReady();
            else
                AssetManager.LoadScene(config.MainSceneLabel, releasable: true).Completed += onMainSceneCompleted;
        });
        OnStartLoadResources();
    }

    private void onMainSceneCompleted(AssetRequest request)
    {
        if (request.Succeed)
        {
            onResourcesReady();
            return;
        }

        // No preload entry has failed at this point, so a retry runs an empty batch, which
        // succeeds at once and makes the callback in preload request the scene again.
        request.DecRef();
        OnLoadResourceFailed();
    }

    private void onResourcesReady()
    {
        // Released only now, since a retry still reads MainSceneLabel from the configuration.
        _gameLoadConfigHandle?.Release();
        _gameLoadConfigHandle = null;
        LoadComplete();
    }
}
