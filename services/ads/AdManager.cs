using System.Text.Json.Nodes;
using Platform.Device;

namespace Ozmar;

/// <summary>Ad slots under ids of the scripts' choosing. What happens to an ad comes back as event messages.</summary>
public sealed class AdManager(int orientation)
{
    private static volatile bool _adComplete;

    private readonly int _orientation = orientation;
    private readonly Dictionary<string, IAd> _ads = [];
    private readonly JavaClass _channelSdk = SDKHelper.ChannelSdk;
    private AdScheme _scheme;
    private string _userId = "";
    private string? _appId;

    private bool UsesChannel => _scheme == AdScheme.AndroidChannel;

    public void InitAd() { }

    public void SetScheme(AdScheme scheme) => _scheme = scheme;

    public void SetUserId(string userId) => _userId = userId;

    public void SetAppId(string appId) => _appId = appId;

    public void createAd(string adType, string id, string codeId)
    {
        if (UsesChannel)
            _channelSdk.CallStatic("createAd", id, codeId, _orientation, _userId);
        else if (adType == nameof(AdType.RewardVideo))
            _ads[id] = new RewardAd(id, codeId, _orientation, _userId, customData: "");
    }

    public void loadAd(string id)
    {
        if (UsesChannel)
            _channelSdk.CallStatic("loadAd", id);
        else
            _ads[id].load();
    }

    public void showAd(string id, int scene, string description)
    {
        if (UsesChannel)
            _channelSdk.CallStatic("showAd", id);
        else
            _ads[id].show(scene, description);
    }

    public bool isAdLoaded(string id) =>
        UsesChannel ? _channelSdk.CallStatic<bool>("isLoadedAd", id) : _ads[id].isLoaded();

    public bool isAdValid(string id) => UsesChannel || _ads[id].isValid();

    // The events below come from the ad network's threads.
    internal static void onLoaded(AdType type, string id) => adEvent(describe(id, "loaded"));

    internal static void onShow(AdType type, string id)
    {
        _adComplete = false;
        adEvent(describe(id, "show"));
    }

    internal static void onClick(AdType type, string id, bool complete) => adEvent(describe(id, "click"));

    internal static void onComplete(AdType type, string id, bool complete) => _adComplete = true;

    internal static void onRewardVerify(AdType type, string id, bool verify) => _adComplete = true;

    internal static void onClose(AdType type, string id)
    {
        var outcome = describe(id, "complete");
        outcome["complete"] = _adComplete;
        adEvent(outcome);
        _adComplete = false;
        adEvent(describe(id, "close"));
    }

    internal static void onError(AdType type, string id, int code, string message)
    {
        var error = describe(id, "error");
        (error["code"], error["message"]) = (code, message);
        adEvent(error);
    }

    private static JsonObject describe(string id, string name) => new() { ["type"] = id, ["event"] = name };

    private static void adEvent(JsonObject data) =>
        SDKHelper.CallScript(JsonText.Write(new JsonObject { ["action"] = "ads", ["data"] = data }));
}
