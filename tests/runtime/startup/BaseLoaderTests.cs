/*
 * Starts a minimal BaseLoader subclass against content served by the test host and checks screen
 * fitting, cache clearing, readiness, retry and configuration errors. Show serves the content,
 * builds the loader and its panel, then calls Init and the loader's own Show. The start callback
 * initialises AssetManager, which in turn gets StartLoad as its callback. BareLoader records
 * callbacks in Calls, so the tests can compare their exact order, and hands over the service
 * callback for a test to fire when it chooses.
 */
using Platform.Bundles;
using Platform.UI;

namespace Ozmar.Tests.Loading;

public class BaseLoaderTests
{
    private static readonly (string, string)[] Content =
    [
        ("builtin/Bare/Bare.package.json", "{}"),
        ("builtin/Bare/Main.component.json", """{ "size": [750, 1500] }"""),
        ("scripts/main.js", ""),
        ("Orchard.scene.json", """{ "objects": [{ "name": "Orchard" }] }"""),
    ];

    /// <summary>
    /// The scale is the smaller of width / 750 and height / 1500, and the full size is the screen
    /// divided by it. For 1080 x 1920 that is min(1.44, 1.28) = 1.28, giving 843.75 x 1500; for
    /// 1080 x 2400 it is 1.44, giving 750 x 1666.67. One side thus keeps its design length and the
    /// other can only grow.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 750, 1500)]
    [InlineData(1080, 1920, 843.75, 1500)]
    [InlineData(1080, 2400, 750, 1666.67)]
    [InlineData(1600, 1000, 2400, 1500)]
    public void The_whole_design_fits_the_screen(int width, int height, float fullWidth, float fullHeight)
    {
        using var host = new TestHost(width, height);
        var loader = Show(host);

        Assert.Equal(0, Vector2.Distance(new(fullWidth, fullHeight), loader.UIFullScreenSize), 0.01);
        Assert.Equal(0, Vector2.Distance(loader.UIFullScreenSize, UIRoot.Instance.Size), 0.01);
    }

    /// <summary>
    /// A null here stands for the running version, so the cache folder stays. In both cases the
    /// stored version ends up as the running one.
    /// </summary>
    [Theory]
    [InlineData("0.9.0", false)]
    [InlineData(null, true)]
    public void Only_another_app_version_clears_the_bundle_cache(string? cachedVersion, bool kept)
    {
        using var host = new TestHost();
        ArchiveHelper.SetItem("caching_version", cachedVersion ?? Application.Version);
        var bundle = Directory.CreateDirectory(Path.Join(BundleCache.Root, "old")).FullName;

        Show(host);

        Assert.Equal(kept, Directory.Exists(bundle));
        Assert.Equal(Application.Version, ArchiveHelper.GetItem("caching_version"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ready_is_reported_once_when_services_and_main_scene_are_both_there(bool servicesFirst)
    {
        using var host = new TestHost();
        var loader = Show(host, """{ "type": "Ozmar.GameLoadConfig", "SceneLabel": "Orchard" }""");
        if (servicesFirst)
            loader.SdkDone();

        loader.Load();
        // The second call must not start a second load: "loaded" appears once below and the script
        // asset has a single reference.
        loader.Load();
        host.StepUntil(() => loader.Calls.Contains("loaded"));
        if (!servicesFirst)
        {
            Assert.DoesNotContain("ready", loader.Calls);
            loader.SdkDone();
        }

        Assert.Equal(["start", "loaded", "ready"], loader.Calls);
        Assert.NotNull(SceneObject.Find("Orchard"));
        Assert.Equal(1, loader.JsAssetRequest!.RefCount);
    }

    [Fact]
    public void A_main_scene_that_does_not_load_is_a_failure_and_can_be_retried()
    {
        using var host = new TestHost();
        var loader = Show(host, """{ "type": "Ozmar.GameLoadConfig", "SceneLabel": "Late" }""");
        loader.SdkDone();

        loader.Load();
        // Two calls means "start" plus the failure. The scene is added only after that, so the
        // first attempt cannot find it.
        host.StepUntil(() => loader.Calls.Count == 2);
        host.UseContent(("Late.scene.json", """{ "objects": [] }"""));
        loader.RetryLoadResources();
        host.StepUntil(() => loader.Calls.Count > 2);

        Assert.Equal(["start", "failed", "loaded", "ready"], loader.Calls);
        Assert.Single(host.TakeErrors());
    }

    /// <summary>
    /// The first case serves no configuration at all; the second serves an asset under the right
    /// name but of another type, which gets its own message.
    /// </summary>
    [Theory]
    [InlineData(null, "未找到资源加载配置（GameLoadConfig）")]
    [InlineData("""{ "type": "Ozmar.FrameAnimationAsset" }""", "游戏需要配置GameLoadConfig")]
    public void Start_up_stops_without_its_configuration(string? config, string reason)
    {
        using var host = new TestHost();

        Show(host, config).Load();
        host.StepUntil(() => Application.ExitCode is not null);

        Assert.Equal($"OzmarException: {reason}", host.TakeErrors()[^1]);
    }

    /// <summary>
    /// The panel and the release address are set before Init. A null config leaves GameLoadConfig
    /// out of the served content altogether, which tests that never call Load can afford.
    /// </summary>
    private static BareLoader Show(TestHost host, string? config = null)
    {
        var server = host.ServeContent(config is null ? Content : [.. Content, ("GameLoadConfig.data.json", config)]);
        var loader = host.Add<BareLoader>();
        loader.ReleaseVersionUrl = $"{server}/{Application.Version}";
        loader.LoadingPanel = loader.SceneObject.AddComponent<UIPanel>();
        (loader.LoadingPanel.Package, loader.LoadingPanel.Component) = ("Bare/Bare", "Main");
        loader.Init();
        loader.Show(() =>
        {
            loader.Calls.Add("start");
            AssetManager.Initialize("", "version.config", loader.StartLoad);
        }, () => loader.Calls.Add("ready"));
        return loader;
    }

    private sealed class BareLoader : BaseLoader
    {
        public List<string> Calls { get; } = [];
        /// <summary>
        /// Holds null until InitSDK runs, so a test may invoke it only after Show.
        /// </summary>
        public Action SdkDone { get; private set; } = null!;

        public override string GetUserID() => "";

        /// <summary>
        /// Drives AssetManager from the loader's own update, so asset loading moves on as the host
        /// steps.
        /// </summary>
        protected override void Update() => AssetManager.Update();
        protected override void InitSDK(Action sdkInitComplete) => SdkDone = sdkInitComplete;
        protected override void OnLoadResourceComplete() => Calls.Add("loaded");
        protected override void OnLoadResourceFailed() => Calls.Add("failed");
    }
}
