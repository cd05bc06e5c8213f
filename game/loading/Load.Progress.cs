/*
 * Drives the loading bar and its text through the phases of a start. During the update a routine
 * writes the downloaded share straight to the bar, leaving _percent alone. From the preload on,
 * progress passes through SetLoadPercent, which refuses to go back, while a slow creep adds small
 * steps between reports. initBar has to run before anything here shows a status or a percentage.
 */
using System.Collections;
using Ozmar;
using Platform.UI;

namespace Game;

// The bar and its line of text. The update shows its own figure; the preload fills half; the scripts fill the rest.
public sealed partial class Load
{
    private const float FullBar = 100;
    private const float PreloadShare = 0.5f;
    private const float CreepLimit = 0.99f;
    private const int HeadlessPreloadAttempts = 5;

    private static readonly object UpdateInterval = Wait.Seconds(0.2f);
    private static readonly object PreloadInterval = Wait.Seconds(0.1f);
    private static readonly (float Least, float Most) CreepStep = (0.006f, 0.01f);
    private static readonly (float Least, float Most) CreepInterval = (0.3f, 0.5f);

    private UIComponent _comLoad = null!;
    private UIProgressBar _barLoad = null!;
    private UITextField _txtLoadTip = null!;
    private Routine? _updateProgress;
    private Routine? _preloadProgress;
    private bool _isLoadingResource;
    /// <summary>
    /// Counts in headless runs only, because the check before it short-circuits.
    /// </summary>
    private int _preloadFailures;
    private bool _enableLoad;
    /// <summary>
    /// The last accepted share, from 0 to 1, and the floor for the next one.
    /// </summary>
    private float _percent;
    private bool _isAutoPercent;
    private string _loadTip = "";

    /// <summary>Shown with the next percentage.</summary>
    public void SetLoadTip(string tip) => _loadTip = tip;

    /// <summary>Takes 0 to 1. The bar never moves back, short of <see cref="ResetPercent()"/>.</summary>
    public void SetLoadPercent(float p)
    {
        if (accepts(p))
            showPercent(p, percentText(p));
    }

    /// <summary>The text is shown even when the percentage is refused.</summary>
    public void SetLoadPercent(float p, string tip)
    {
        if (accepts(p))
            showPercent(p, tip);
        else
            setStatus(tip);
    }

    public void ResetPercent() => ResetPercent(percentText(0));

    public void ResetPercent(string tip)
    {
        // Bypasses accepts, which would refuse 0 once the bar has moved.
        showPercent(0, tip);
        startCreep();
    }

    /// <summary>
    /// Switching it on starts nothing by itself: the creep begins with the next reset or preload.
    /// Switching it off ends a running creep at its next step.
    /// </summary>
    public void SetAutoAddProgress(bool enable) => _enableLoad = enable;

    protected override void OnStartLoadResources()
    {
        // Set before the routine starts, whose loop ends as soon as it finds this false.
        _isLoadingResource = true;
        // Otherwise the update's routine could go on overwriting the bar and the text for as long
        // as there is an updater.
        _updateProgress?.Stop();
        _updateProgress = null;
        setStatus("开始加载资源");
        _preloadProgress = StartRoutine(followPreload());
        startCreep();
    }

    protected override void OnLoadResourceComplete()
    {
        _isLoadingResource = false;
        // Refused if the creep has already gone past half, so the bar then stays where it is.
        SetLoadPercent(PreloadShare);
        _preloadProgress?.Stop();
    }

    /// <summary>Tries again for as long as it takes, unless there is no player who could give up.</summary>
    protected override void OnLoadResourceFailed()
    {
        if (Application.IsHeadless && ++_preloadFailures >= HeadlessPreloadAttempts)
            Application.FailStartUp($"The preload failed {_preloadFailures} times.");
        else
            RetryLoadResources();
    }

    private void initBar()
    {
        _comLoad = _loadingUI.Require<UIComponent>("com_load");
        _barLoad = _comLoad.Require<UIProgressBar>("bar_load");
        _barLoad.Value = 0;
        _txtLoadTip = _barLoad.Require<UITextField>("txt");
    }

    /// <summary>
    /// An equal value passes, so the text can change while the percentage stands still. NaN fails
    /// both comparisons.
    /// </summary>
    private bool accepts(float p) => p >= _percent && p <= 1;

    private string percentText(float p) => $"{_loadTip}...({p * FullBar:0}%)";

    private void setStatus(string status) => _txtLoadTip.Text = status;

    private void showPercent(float p, string status)
    {
        _percent = p;
        setStatus(status);
        _barLoad.Value = p * FullBar;
    }

    private IEnumerator followUpdate()
    {
        // Ends by itself once the updater is gone.
        while (Updater is { } updater)
        {
            var percent = updater.DownloadPercent * FullBar;
            if (updater.CurrentStatus == AssetUpdater.Status.Downloading)
            {
                var downloaded = AssetDownloader.FormatSize(updater.DownloadedBytes);
                setStatus($"正在更新资源...({percent:0}%)({downloaded}/{AssetDownloader.FormatSize(updater.TotalBytes)})");
            }
            else if (updater.CurrentStatus == AssetUpdater.Status.UpdateCatalog)
                setStatus("正在获取更新配置...");
            _barLoad.Value = percent;
            yield return UpdateInterval;
        }
    }

    private IEnumerator followPreload()
    {
        while (_isLoadingResource)
        {
            // A preload that is 40% done puts the bar at 20.
            SetLoadPercent(LoadResourcePercent * PreloadShare);
            yield return PreloadInterval;
        }
    }

    private void startCreep()
    {
        // One creep at a time: a reset during a creep lets the running one carry on from 0.
        if (_isAutoPercent || !IsAlive)
            return;

        _isAutoPercent = true;
        StartRoutine(creep());
    }

    /// <summary>Keeps the bar moving a little while nothing reports progress.</summary>
    private IEnumerator creep()
    {
        while (Enabled && _enableLoad && _percent < CreepLimit)
        {
            // Adds 0.6 to 1 point per step but stops at 99, so only a reported percentage can fill
            // the bar: 0.985 plus 0.008 becomes 0.99, and the loop ends.
            SetLoadPercent(MathF.Min(CreepLimit, _percent + RandomNumbers.Range(CreepStep.Least, CreepStep.Most)));
            yield return Wait.Seconds(RandomNumbers.Range(CreepInterval.Least, CreepInterval.Most));
        }
        // Lets a later startCreep begin a new routine.
        _isAutoPercent = false;
    }
}
