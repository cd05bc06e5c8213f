namespace Platform.Device;

/// <summary>A rewarded video of the ad network. Each load is good for one showing.</summary>
public interface IRewardedVideoAd
{
    bool IsValid { get; }

    /// <summary>Names the user to the game's server when the network confirms the reward.</summary>
    void SetServerSideVerification(string userId, string customData);

    void Load();

    void Show();
}

/// <summary>Hears what happens to a rewarded video: in order, but not on the main thread.</summary>
public interface IRewardedVideoListener
{
    void OnAdLoaded();

    void OnVideoCached() { }

    void OnAdShown();

    void OnAdExposed() { }

    void OnAdClicked();

    void OnReward(IReadOnlyDictionary<string, string> reward);

    void OnVideoCompleted() { }

    void OnAdClosed();

    void OnError(int code, string message);
}
