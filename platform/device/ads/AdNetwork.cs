namespace Platform.Device;

/// <summary>The ad network of a desktop, which serves nothing but a sandbox ad.</summary>
public sealed class AdNetwork
{
    private Task _lastNotice = Task.CompletedTask;

    /// <summary>The app that the network was started for; null until then.</summary>
    public string? AppId { get; private set; }

    /// <summary>The ad on screen; there is room for one.</summary>
    internal SandboxAdScreen? Screen { get; set; }

    public void Initialize(string? appId) => AppId = appId;

    public IRewardedVideoAd CreateRewardedVideo(string codeId, IRewardedVideoListener listener) =>
        new SandboxAd(this, codeId, listener);

    /// <summary>Runs a listener's callback on a worker thread, after those handed in before it.</summary>
    internal void Notify(Action callback)
    {
        _lastNotice = _lastNotice.ContinueWith(_ => Log.Guard(callback), TaskScheduler.Default);
        MainThread.Current.Await(_lastNotice, _ => { });
    }
}
