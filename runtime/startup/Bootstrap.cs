using Platform.UI;

namespace Ozmar;

/// <summary>The framework's entry: sets up its services, takes the loader through start-up, then drives each frame.</summary>
public sealed class Bootstrap : Component
{
    private const int EngineFrameRate = -1;

    public static Bootstrap Instance = null!;

    [HostOnly] public string VersionConfig = "version.config";
    [HostOnly] public int FrameRate = EngineFrameRate;
    [HostOnly] public string ArchivesPath = "";
    public BaseLoader Loader = null!;
    [HostOnly] public JsRunner JsRunner = null!;
    [HostOnly] public SceneObject[] DNotDestroySceneObjects = [];

    static Bootstrap() => Engine.OnShutdown(() => Instance = null!);

    /// <summary>The scripts' signal that they have taken over.</summary>
    public void JsInitFinish() => Loader.Hide();

    /// <summary>
    /// The scripts' signal that their start cannot go on. The loading screen stays, the run ends with a code other than
    /// 0, and the log gets one line: the report behind the script file of its first stack frame, or as it stands
    /// when it has no frame in the scripts.
    /// </summary>
    /// <param name="report">An error's stack, or a message that begins with the content file at fault.</param>
    public void JsInitFail(string report) =>
        Application.FailStartUp($"The scripts could not start the game: {JsRunner.DescribeFault(report)}");

    protected override void Awake()
    {
        Instance = this;
        if (FrameRate != EngineFrameRate)
            Application.TargetFrameRate = FrameRate;
        Screen.KeepAwake = true;
        foreach (var kept in DNotDestroySceneObjects)
            kept.KeepAcrossScenes();
        SceneObject.KeepAcrossScenes();

        UIObjectFactory.SetLoaderClass(() => new GLoader());
        UIObjectFactory.SetLoader3DClass(() => new GLoader3D());
        UIGame.Init();
        MemoryHelper.Init();
    }

    protected override void Start() => StartUpStep.Run(() =>
    {
        Loader.Init();
        Loader.Show(initAssetManager, onLoadComplete);
    });

    protected override void Update()
    {
        FrameAnimationManager.Instance.Update();
        LoadImageManager.Instance.Tick();
        AssetManager.Update();
    }

    private void initAssetManager() => AssetManager.Initialize(Loader.GetUserID(), VersionConfig, Loader.StartLoad);

    private void onLoadComplete()
    {
        var scripts = Loader.JsAssetRequest;
        StartUpStep.Run(() => JsRunner.Run(scripts?.Result as IEnumerable<TextAsset>));
        scripts?.DecRef();
        Loader.JsAssetRequest = null;
    }
}
