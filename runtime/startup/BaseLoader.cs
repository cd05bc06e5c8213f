using Platform.Bundles;
using Platform.UI;

namespace Ozmar;

/// <summary>
/// The loading screen, as far as the framework knows it. It runs the steps of start-up and reports ready once both
/// the platform services and the resources are; a game overrides the hooks to show what is going on.
/// </summary>
public abstract partial class BaseLoader : Component
{
    private const string CachingVersionKey = "caching_version";
    private const int AboveEverything = int.MaxValue - 1;
    private const float AspectTolerance = 0.00001f;

    [HostOnly] public int DesignWidth = 750;
    [HostOnly] public int DesignHeight = 1500;
    [HostOnly] public bool Development;
    [HostOnly] public int CacheExpireSeconds = 604800;
    [HostOnly] public string DebugVersionUrl = "";
    [HostOnly] public string ReleaseVersionUrl = "";
    [HostOnly] public bool CacheCompressionEnabled = true;
    [HostOnly] public string GameLoadConfigKey = "GameLoadConfig";
    [HostOnly] public UIPanel LoadingPanel = null!;

    /// <summary>The script modules. The preload fills it, and <see cref="Bootstrap"/> gives it back.</summary>
    [HostOnly] public AssetRequest? JsAssetRequest;

    /// <summary>The whole screen, in design units.</summary>
    [HostOnly] public Vector2 UIFullScreenSize;

    private UIComponent _loadingUI = null!;
    private Action? _onLoadComplete;
    private Action? _onStartLoad;
    private bool _sdkInited;
    private bool _isResourceLoaded;
    private bool _loadStarted;

    [HostOnly]
    public void Init()
    {
        clearStaleCache();
        InitSDK(() =>
        {
            _sdkInited = true;
            completeWhenReady();
        });
        SceneObject.KeepAcrossScenes();
        fitUI();
        // A window, unlike a phone, changes shape, and goes on doing so after the loading screen has gone.
        Screen.Resized += fitUI;

        _loadingUI = LoadingPanel.UI;
        _loadingUI.SortingOrder = AboveEverything;
        _assetLoader = new AssetLoader();
        OnInit(_loadingUI);
    }

    [HostOnly]
    public void Show(Action? onStartLoad, Action? onLoadComplete)
    {
        Enabled = true;
        (_onStartLoad, _onLoadComplete) = (onStartLoad, onLoadComplete);
        _loadingUI.Visible = true;
        OnShow();
    }

    /// <summary>Starts the loading, when the opening presentation has ended. Only the first call counts.</summary>
    [HostOnly]
    public void Load()
    {
        if (_loadStarted)
            return;

        _loadStarted = true;
        var now = DateTimeOffset.Now;
        Debugger.Log($"Load start {(long)(now.DateTime.AddHours(-now.Offset.Hours) - DateTime.UnixEpoch).TotalMilliseconds}");
        _onStartLoad?.Invoke();
        OnLoad();
    }

    public virtual void Hide()
    {
        Enabled = false;
        _loadingUI.Visible = false;
        OnHide();
    }

    /// <summary>Marks the resources ready.</summary>
    [HostOnly]
    public void LoadComplete()
    {
        _isResourceLoaded = true;
        OnLoadResourceComplete();
        completeWhenReady();
    }

    [HostOnly]
    public void Destroy()
    {
        var (panelObject, ownObject) = (LoadingPanel.SceneObject, SceneObject);
        DestroyImmediate(panelObject);
        if (ownObject != panelObject)
            DestroyImmediate(ownObject);
    }

    /// <summary>The id by which the update's white list knows this player.</summary>
    public abstract string GetUserID();

    /// <summary>Starts the platform services; the completion may come before this returns, or much later.</summary>
    protected virtual void InitSDK(Action sdkInitComplete) => sdkInitComplete();

    protected virtual void OnInit(UIComponent loadingUI) { }
    protected virtual void OnShow() { }
    protected virtual void OnLoad() { }
    protected virtual void OnHide() { }

    /// <summary>Bundles cached by another version of the app may not suit this one.</summary>
    private static void clearStaleCache()
    {
        var cachedVersion = ArchiveHelper.GetItem(CachingVersionKey);
        if (cachedVersion == Application.Version || !BundleCache.Clear())
            return;

        Debugger.Log("清理缓存" + cachedVersion);
        ArchiveHelper.SetItem(CachingVersionKey, Application.Version);
    }

    private void fitUI()
    {
        var screen = (float)Screen.Width / Screen.Height;
        var design = (float)DesignWidth / DesignHeight;
        var matchWidth = screen > 1 ? design > screen + AspectTolerance : screen <= design + AspectTolerance;
        UIFullScreenSize = matchWidth ? new(DesignWidth, DesignWidth / screen) : new(screen * DesignHeight, DesignHeight);
        UIRoot.Instance.SetContentScale(DesignWidth, DesignHeight, matchWidth ? ScreenMatch.Width : ScreenMatch.Height);
    }

    private void completeWhenReady()
    {
        if (!_sdkInited || !_isResourceLoaded)
            return;

        var onLoadComplete = _onLoadComplete;
        _onLoadComplete = null;
        if (onLoadComplete is null)
            Hide();
        else
            onLoadComplete();
    }
}
