/*
 * Takes reward videos through creating, loading, showing and closing, and checks the events that
 * AdManager reports as JSON messages. The constructor starts the services and then the game, and
 * the tests share the resulting message list. Expect compares that list with the expected events
 * and empties it, so each call covers what has happened since the one before.
 */
using Platform.Device;
using Platform.UI;

namespace Ozmar.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _messages;
    private readonly AdManager _ads;

    public AdTests()
    {
        _messages = _host.StartServices();
        SDKHelper.InitGame();
        // AdManager can be null, so it is read after InitGame has run.
        _ads = SDKHelper.AdManager!;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(AdScheme.Default)]
    [InlineData(AdScheme.AndroidChannel)]
    public void An_ad_rewards_only_when_it_is_watched_out(AdScheme scheme)
    {
        _ads.SetScheme(scheme);
        _ads.createAd("RewardVideo", "gift", "placement");

        // The first round watches past the full length and earns "complete":true; the second
        // closes after one second and gets false. It also shows that a slot can be loaded again
        // once its ad was closed.
        foreach (var (seconds, complete) in new[] { (SandboxAdScreen.Seconds + 0.1f, "true"), (1, "false") })
        {
            _ads.loadAd("gift");
            Expect("\"loaded\"");
            Assert.True(_ads.isAdLoaded("gift"));

            _ads.showAd("gift", 0, "");
            _host.Advance(seconds);
            _host.Click(Stage.Instance.Require<UIObject>("SandboxAd/video"));
            _host.Click(Stage.Instance.Require<UIObject>("SandboxAd/close"));

            Expect("\"show\"", "\"click\"", $"\"complete\",\"complete\":{complete}", "\"close\"");
            Assert.False(_ads.isAdLoaded("gift"));
            Assert.Null(Stage.Instance.GetChild("SandboxAd"));
        }
    }

    [Fact]
    public void A_slot_loads_once_and_reports_what_goes_wrong()
    {
        _ads.createAd("Banner", "gift", "placement");
        // Creating a "Banner" adds no slot, so loading it finds no such key.
        Assert.Throws<KeyNotFoundException>(() => _ads.loadAd("gift"));

        _ads.createAd("RewardVideo", "gift", "");
        _ads.showAd("gift", 0, "");
        Expect("\"error\",\"code\":-1234,\"message\":\"show error\"");
        _ads.loadAd("gift");
        Expect("\"error\",\"code\":1,\"message\":\"no placement id\"");

        _ads.createAd("RewardVideo", "gift", "placement");
        _ads.loadAd("gift");
        // A second load while the first is under way, and another after it has finished, add no
        // further "loaded" event.
        _ads.loadAd("gift");
        Expect("\"loaded\"");
        _ads.loadAd("gift");
        Expect();
    }

    [Fact]
    public void The_network_calls_its_listener_on_another_thread()
    {
        bool? onMainThread = null;

        NativeLayer.Current.AdNetwork.Notify(() => onMainThread = MainThread.IsCurrent);
        _host.StepUntil(() => onMainThread is not null);

        Assert.False(onMainThread);
    }

    private void Expect(params string[] events)
    {
        _host.StepUntil(() => _messages.Count >= events.Length);
        // The extra steps give surplus events time to arrive. With no events expected the wait
        // above ends at once, and these five steps are the whole test of silence.
        _host.Step(5);
        Assert.Equal(events.Select(e => $$$"""{"action":"ads","data":{"type":"gift","event":{{{e}}}}}"""), _messages);
        _messages.Clear();
    }
}
