using Platform.Device;

namespace Ozmar;

/// <summary>A slot over one rewarded video. The scripts call it on the main thread, the ad network on its own.</summary>
internal sealed class RewardAd : IAd, IRewardedVideoListener
{
    private const AdType Kind = AdType.RewardVideo;
    private const int NotLoadedCode = -1234;

    private readonly string _id;
    private readonly IRewardedVideoAd _ad;
    private volatile bool _isLoaded;
    private volatile bool _isLoading;

    public RewardAd(string id, string codeId, int orientation, string userId, string customData)
    {
        _id = id;
        _ad = NativeLayer.Current.AdNetwork.CreateRewardedVideo(codeId, this);
        if (!string.IsNullOrEmpty(customData))
            _ad.SetServerSideVerification(userId, customData);
    }

    public void load()
    {
        if (_isLoading || isLoaded())
            return;
        (_isLoaded, _isLoading) = (false, true);
        _ad.Load();
    }

    public void show(int scene, string description)
    {
        if (_isLoaded)
            _ad.Show();
        else
            AdManager.onError(Kind, _id, NotLoadedCode, "show error");
    }

    public bool isLoaded() => _isLoaded && _ad.IsValid;

    public bool isValid() => _ad.IsValid;

    public void reset() => (_isLoaded, _isLoading) = (false, false);

    public void OnAdLoaded()
    {
        (_isLoaded, _isLoading) = (true, false);
        AdManager.onLoaded(Kind, _id);
    }

    public void OnAdShown() => AdManager.onShow(Kind, _id);

    public void OnAdClicked() => AdManager.onClick(Kind, _id, complete: false);

    public void OnReward(IReadOnlyDictionary<string, string> reward) => AdManager.onRewardVerify(Kind, _id, true);

    public void OnVideoCompleted() => AdManager.onComplete(Kind, _id, true);

    public void OnAdClosed()
    {
        AdManager.onClose(Kind, _id);
        reset();
    }

    public void OnError(int code, string message)
    {
        reset();
        AdManager.onError(Kind, _id, code, message);
    }
}
