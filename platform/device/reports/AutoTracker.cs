/*
 * Create puts the tracker on an object that outlives scene changes; Start then reports the install
 * on a first run and the first app_start, and pause changes alternate app_end and app_start.
 */
namespace Platform.Device;

/// <summary>Tracks the events that need no call from the game: install, start and end.</summary>
internal sealed class AutoTracker : Component
{
    private AnalyticsSdk _analytics = null!;
    private bool _isFirstRun;
    private bool _isPlaying;

    public static AutoTracker Create(AnalyticsSdk analytics, bool isFirstRun)
    {
        var host = new SceneObject(nameof(AutoTracker));
        host.KeepAcrossScenes();
        // The fields are filled after AddComponent, so only Start and later callbacks may use
        // them.
        var tracker = host.AddComponent<AutoTracker>();
        (tracker._analytics, tracker._isFirstRun) = (analytics, isFirstRun);
        return tracker;
    }

    protected override void Start()
    {
        if (_isFirstRun)
            _analytics.Track("app_install", []);
        TrackPause(false);
        Application.PauseChanged += TrackPause;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= TrackPause;
        // While paused, app_end has already been sent, so it is not repeated.
        if (_isPlaying)
            TrackPause(true);
    }

    private void TrackPause(bool paused)
    {
        _isPlaying = !paused;
        _analytics.Track(paused ? "app_end" : "app_start", []);
    }
}
