/*
 * Plays the part of a rewarded video by queuing the listener's callbacks through AdNetwork.Notify,
 * which runs them in order on worker threads. Load makes the ad valid, Show uses that up and puts
 * a SandboxAdScreen in the network's one slot, and the screen's handlers then report clicks, the
 * reward and closing.
 */
namespace Platform.Device;

/// <summary>A rewarded video that advertises nothing and earns nothing, but goes through every step of a real one.</summary>
internal sealed class SandboxAd(AdNetwork network, string codeId, IRewardedVideoListener listener) : IRewardedVideoAd
{
    private const int NoPlacement = 1;
    private const int NotLoaded = 2;
    private const int ScreenTaken = 3;

    private readonly Dictionary<string, string> _reward = new() { ["sandbox"] = "true" };

    public bool IsValid { get; private set; }

    /// <summary>
    /// Finish hands over this same dictionary, so a later call replaces the earlier user and data.
    /// </summary>
    public void SetServerSideVerification(string userId, string customData) =>
        (_reward["userId"], _reward["customData"]) = (userId, customData);

    public void Load()
    {
        if (string.IsNullOrEmpty(codeId))
        {
            Fail(NoPlacement, "no placement id");
            return;
        }
        IsValid = true;
        network.Notify(listener.OnAdLoaded);
        network.Notify(listener.OnVideoCached);
    }

    public void Show()
    {
        if (!IsValid)
            Fail(NotLoaded, "not loaded");
        else if (network.Screen != null)
            Fail(ScreenTaken, "another ad is showing");
        else
            Play();
    }

    private void Play()
    {
        IsValid = false;
        network.Screen = new SandboxAdScreen(Click, Finish, Close);
        network.Notify(listener.OnAdShown);
        network.Notify(listener.OnAdExposed);
    }

    private void Click() => network.Notify(listener.OnAdClicked);

    private void Finish()
    {
        network.Notify(() => listener.OnReward(_reward));
        network.Notify(listener.OnVideoCompleted);
    }

    private void Close()
    {
        // Freed before the notice is queued, so a listener that reacts by showing another ad finds
        // the slot empty.
        network.Screen = null;
        network.Notify(listener.OnAdClosed);
    }

    private void Fail(int code, string message)
    {
        // Every failure uses up the load, even when only the screen was taken, so Load must come
        // before the next Show.
        IsValid = false;
        network.Notify(() => listener.OnError(code, message));
    }
}
