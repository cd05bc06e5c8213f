using Ozmar;
using Platform.Skeletal;
using Platform.Tweening;
using Platform.UI;

namespace Game;

/// <summary>The game's loading screen. This part wires it and closes it; the others follow the update and the bar.</summary>
public sealed partial class Load : BaseLoader
{
    private static readonly Vector2 CurtainSize = new(750, 1175);

    [HostOnly] public SDKHelper.SDKParams AndroidSDKParams = new();
    [HostOnly] public SDKHelper.SDKParams IOSSDKParams = new();

    /// <summary>The public registry's page, which a click on the filing number opens.</summary>
    [HostOnly] public string FilingRegistryUrl = "";

    private static SceneObject? StartUp;

    private UIComponent _loadingUI = null!;
    private UILoader3D? _loader3D;
    private UIButton _btnAge = null!;
    private UIComponent _comAge = null!;
    private ComTip comTip = null!;
    private bool _canComplete;

    static Load() => Engine.OnShutdown(() => StartUp = null);

    public override string GetUserID() => StoredSettings.GetString("UserID");

    /// <summary>Opens the curtain, or failing that plays the closing transition, and then goes for good.</summary>
    public override void Hide()
    {
        if (_canComplete || StartUp is null)
            return;

        _canComplete = true;
        var transition = _loadingUI.GetTransition("hide");
        if (_loader3D is not null)
        {
            _loader3D.SetAnimation(0, "open", loop: false);
            transition?.Play();
        }
        else if (transition is not null)
            transition.Play(onClose);
        else
            onClose();
    }

    public void SetControl(string name, int index) =>
        (_loadingUI.GetController(name) ?? throw new OzmarException($"加载界面没有控制器（{name}）")).SelectedIndex = index;

    public void SetLoadTipVisible(bool v) => _comLoad.Visible = v;

    public void HidePop()
    {
        _enableLoad = false;
        SetLoadTipVisible(false);
        showAgeNotice(false);
        comTip.Hide();
    }

    public void HideLoad()
    {
        HidePop();
        _btnAge.Touchable = false;
    }

    public void HideStartUp() => StartUp?.GetComponent<StartUp>()?.musicSource.Stop();

    protected override void InitSDK(Action sdkInitComplete) => SDKHelper.Init(AndroidSDKParams, sdkInitComplete);

    protected override void OnInit(UIComponent loadingUI)
    {
        Debugger.Log("Load Init Lang: " + I18N.GetLanguage());
        _loadTip = "正在加载资源";
        Tween.WarnOnDisabledTarget = false;
        StartUp = BuiltinResources.Load<ObjectTemplate>("StartUp/StartUp").Instantiate();
        // The main scene replaces this one while the splash is still showing.
        StartUp.KeepAcrossScenes();

        _loadingUI = loadingUI;
        initFilingNumber();
        initBar();
        initCurtain();
        comTip = new ComTip(loadingUI.Require<UIComponent>("com_tip"));
        _enableLoad = true;
        initRetryGroup();
        initAgeNotice();
    }

    protected override void OnShow() => StartUp!.GetComponent<StartUp>()!.SetComplete(base.Load);

    private void initFilingNumber()
    {
        var filingNumber = _loadingUI.Require<UIRichTextField>("tip/txt_beian_app");
        filingNumber.Visible = true;
        filingNumber.OnClick.Add(openFilingRegistry);
    }

    /// <summary>A desktop without a browser leaves the player on the loading screen, which goes on.</summary>
    private void openFilingRegistry()
    {
        try
        {
            Application.OpenUrl(FilingRegistryUrl);
        }
        catch (IOException failure)
        {
            Debugger.LogWarning(failure.Message);
        }
    }

    private void initCurtain()
    {
        _loader3D = _loadingUI.GetChild("sp_curtain") as UILoader3D;
        if (_loader3D is null)
            return;

        var cover = UIRoot.Instance.Size / CurtainSize;
        _loader3D.Scale = new(MathF.Max(1, MathF.Max(cover.X, cover.Y)));
        _loader3D.SkeletonAnimation!.State!.SetComplete(onSpineComplete);
    }

    private void initAgeNotice()
    {
        var age = SDKHelper.GetAge();
        _btnAge = _loadingUI.Require<UIButton>($"btn_age_{age}");
        _btnAge.Visible = true;
        _btnAge.OnClick.Add(() => showAgeNotice(true));
        _comAge = _loadingUI.Require<UIComponent>("com_age");
        _comAge.Require<UIObject>("btn_age_ok").OnClick.Add(() => showAgeNotice(false));
        _comAge.Require<UITextField>("txt_age_tip/content").SetVariable("age", $"{age}");
    }

    /// <summary>The game's own UI, behind the panel, takes no touches while the notice is up.</summary>
    private void showAgeNotice(bool show) => (_comAge.Visible, UIRoot.Instance.Touchable) = (show, !show);

    private void onSpineComplete(TrackEntry entry)
    {
        if (_canComplete && entry.Animation.Name == "open")
        {
            _loader3D!.SkeletonAnimation!.State!.ClearListeners();
            onClose();
        }
        else if (!_canComplete && entry.Animation.Name == "close")
            base.Load();
    }

    private void onClose()
    {
        // A notice that goes with the panel must not leave the game deaf to touches.
        if (_comAge.Visible)
            showAgeNotice(false);
        Destroy(StartUp);
        StartUp = null;
        _canComplete = false;
        Destroy(SceneObject);
    }
}
