/*
 * Answers the asset updater's callbacks with status texts, retries and questions. A failed version
 * check is repeated automatically a few times before the player is asked; a failed catalog or
 * download brings up the retry group at once, or repeats by itself if the panel has none. A
 * download of at least the threshold size first goes through checkNetwork, which may ask in the
 * popup. Settings from the version reply can move that threshold or switch the question off.
 */
using System.Collections;
using System.Text.Json;
using Ozmar;
using Platform.UI;

namespace Game;

// What the player sees of the hot update: its messages, its retries and the question before a large download.
public sealed partial class Load
{
    private const string DebugPrefix = "Debug:: Load ";
    private const string SizeUnits = "KMGT";
    private const int Kilobyte = 1024;
    private const int AutomaticRetries = 2;
    private const float RetryDelay = 1;

    /// <summary>
    /// Null if the panel has no such component; _txtRetryTip is then null too.
    /// </summary>
    private UIComponent? _groupUpdate;
    private UITextField? _txtRetryTip;
    /// <summary>
    /// Failed version checks since the start or the last click on retry.
    /// </summary>
    private int _retryCheckVersionTimes;
    private bool _disableHotTip;
    /// <summary>
    /// In kilobytes, so the default is 50 MB.
    /// </summary>
    private int _hotTipSize = 51200;

    /// <summary>The message that waits for the player's click; null while the loading can go on by itself.</summary>
    [HostOnly]
    public string? OpenQuestion => _groupUpdate is { Visible: true } ? _txtRetryTip!.Text : comTip?.Question;

    private static GameJsRunner Runner => (GameJsRunner)Bootstrap.Instance.JsRunner;

    internal static string SizeText(long bytes)
    {
        if (bytes < Kilobyte)
            return $"{bytes}B";

        // 1536 bytes give 1.50K, and 1048576 give 1.00M after one pass of the loop. The last unit
        // takes whatever is left, so sizes beyond it just show a larger number.
        var (size, unit) = ((double)bytes / Kilobyte, 0);
        for (; size >= Kilobyte && unit < SizeUnits.Length - 1; unit++)
            size /= Kilobyte;
        return $"{size:f2}{SizeUnits[unit]}";
    }

    protected override string GetVersionUrl() => $"{ReleaseVersionUrl}/{Application.Version}";

    protected override void OnReadyCallback(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;

        // A missing property keeps the present setting; any value but true turns the question back
        // on.
        if (json.TryGetProperty("disable_hot_tip", out var disable))
            _disableHotTip = disable.ValueKind == JsonValueKind.True;
        // Fractions and numbers too large for an int are ignored, and the earlier threshold stays.
        if (json.TryGetProperty("hot_tip_size", out var size)
            && size.ValueKind == JsonValueKind.Number && size.TryGetInt32(out var kilobytes))
            _hotTipSize = kilobytes;
    }

    protected override void OnCheckVersion() => setStatus("正在检测版本信息...");

    protected override bool OnCheckVersionError()
    {
        // The first two failures each try again after a second; the third shows the retry group.
        if (++_retryCheckVersionTimes <= AutomaticRetries)
            StartRoutine(retryLater());
        else
            showFailure("无法获取版本信息");
        return false;
    }

    protected override void OnGetCatalogConfigUrl(string url) => Runner.CatalogConfigUrl = url;
    protected override void OnGetCatalogVersion(string version) => Runner.CatalogVersion = version;
    protected override void OnGetGameVersion(string version) => Runner.GameVersion = version;
    protected override void OnGetConfigVersion(string version) => Runner.ConfigVersion = version;

    protected override void OnUpdateCatalog()
    {
        setStatus("获取更新配置...");
        // Started once and kept over retries, since the field stays set until the preload begins.
        if (_groupUpdate is not null)
            _updateProgress ??= StartRoutine(followUpdate());
    }

    protected override void OnUpdateCatalogError() => offerRetry("获取更新配置失败");

    protected override bool OnWaitDownload(long downloadSize)
    {
        // Widened before multiplying, because a threshold of 2097152 kilobytes or more would
        // overflow an int. A download of exactly the threshold size is asked about.
        if (_disableHotTip || (long)_hotTipSize * Kilobyte > downloadSize)
            return true;

        // The download is started from here instead: at once on a local network, otherwise after
        // the player's consent.
        checkNetwork(downloadSize, AssetManager.DownloadContents);
        return false;
    }

    protected override void OnUpdateSucceed()
    {
        setStatus("更新完成");
        // Written past _percent, so the preload can still begin from a low figure.
        _barLoad.Value = FullBar;
    }

    protected override void OnUpdateFailed() => offerRetry("更新失败，请点击重试");

    private static IEnumerator retryLater()
    {
        yield return Wait.Seconds(RetryDelay);
        AssetManager.RetryUpdate();
    }

    private void initRetryGroup()
    {
        _groupUpdate = _loadingUI.GetChild("com_update") as UIComponent;
        if (_groupUpdate is null)
            return;

        _groupUpdate.Visible = false;
        _txtRetryTip = _groupUpdate.Require<UITextField>("txt_retry_tip");
        setStatus("开始检查资源更新...");
        _groupUpdate.Require<UIObject>("btn_retry").OnClick.Add(() =>
        {
            if (Updater is null)
                return;

            // A click grants a fresh set of automatic retries.
            _retryCheckVersionTimes = 0;
            // Hidden before the retry, so that a failure reported straight away can show the group
            // again.
            _groupUpdate.Visible = false;
            AssetManager.RetryUpdate();
        });
    }

    private void showFailure(string message)
    {
        setStatus(message);
        // Without a retry group only the status line carries the message.
        _txtRetryTip?.Text = message;
        _groupUpdate?.Visible = true;
    }

    /// <summary>A panel without a retry button has no way to ask, so it just tries again.</summary>
    private void offerRetry(string message)
    {
        showFailure(message);
        if (_groupUpdate is null)
            AssetManager.RetryUpdate();
    }

    private void checkNetwork(long size, Action download)
    {
        switch (Application.Reachability)
        {
            case NetworkReachability.LocalArea:
                download();
                break;
            case NetworkReachability.Carrier:
                Debugger.Log(DebugPrefix + "当前使用的是移动网络");
                ask($"需下载{SizeText(size)}更新内容，是否使用移动网络继续？", "继续", download);
                break;
            default:
                Debugger.Log(DebugPrefix + "当前没有联网");
                // Each click reads the network state anew, so a player who has since gone onto
                // mobile data gets the mobile question next.
                ask("当前没有联网，请您先联网后再重试", "重试", () => checkNetwork(size, download));
                break;
        }
    }

    private void ask(string question, string confirm, Action confirmed) => comTip.ShowTip("提示", question, confirm, () =>
    {
        // Hidden first, because the confirmed action may open the next question, which a later
        // Hide would close and strip of its action.
        comTip.Hide();
        confirmed();
    });
}
