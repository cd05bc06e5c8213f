/*
 * Turns the callbacks of one rewarded video into "ads" messages on the relay. Showing clears the
 * reward flag, a reward sets it, and closing reports it in "complete" before sending "close".
 */
using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>One of the channel's own ad slots. It tells the game what happens in the messages the game itself uses.</summary>
internal sealed class ChannelAd : IRewardedVideoListener
{
    private readonly string _id;
    private readonly HostRelay _relay;
    private bool _rewarded;

    public ChannelAd(string id, string codeId, HostRelay relay)
    {
        (_id, _relay) = (id, relay);
        // This object is handed out as listener during construction, so _id and _relay must be set
        // first.
        Ad = NativeLayer.Current.AdNetwork.CreateRewardedVideo(codeId, this);
    }

    public IRewardedVideoAd Ad { get; }

    public void OnAdLoaded() => Send("loaded", []);

    public void OnAdShown()
    {
        _rewarded = false;
        Send("show", []);
    }

    public void OnAdClicked() => Send("click", []);

    public void OnReward(IReadOnlyDictionary<string, string> reward) => _rewarded = true;

    public void OnAdClosed()
    {
        Send("complete", new() { ["complete"] = _rewarded });
        Send("close", []);
    }

    public void OnError(int code, string message) => Send("error", new() { ["code"] = code, ["message"] = message });

    private void Send(string name, JsonObject data)
    {
        // Insert throws on a duplicate key, so callers must not put type or event in the data.
        data.Insert(0, "type", _id);
        data.Insert(1, "event", name);
        _relay.Send("ads", data);
    }
}
