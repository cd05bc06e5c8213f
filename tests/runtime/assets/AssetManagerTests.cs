/*
 * Checks the life of asset requests: sharing, counting users, delivering completions and
 * unloading. A request counts its users; DecRef and Release take one away, and at zero the asset
 * lingers for five seconds before it goes. Tests move time with the host and read the outcome
 * through RefCount, the handle's validity or UsersOf, which gives null when no request exists and
 * 0 when one is only lingering. Host.Load returns a finished request, while AssetManager.LoadAsset
 * may return one still loading.
 */
using Platform.Bundles;

namespace Ozmar.Tests.Assets;

public sealed class AssetManagerTests : IDisposable
{
    private const string Pear = "items/pear";
    private const string Plum = "items/plum";

    private readonly TestHost _host = new();

    /// <summary>
    /// xUnit creates the class anew for each case, so each starts with this content and no
    /// requests. Assets are addressed by path without the extension.
    /// </summary>
    public AssetManagerTests()
    {
        _host.UseContent(
            (Pear + ".svg", TestHost.Svg(4, 4)),
            (Plum + ".svg", TestHost.Svg(4, 4)),
            ("yard.scene.json", """{"objects": [{"name": "Gate"}]}"""),
            ("cat.data.json", """
                {"type": "Ozmar.EntityMergeAsset", "Configs": [{"Config": "lazy", "Refs": ["items/pear"]}]}
                """));
        _host.StartAssets();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void An_unused_asset_lingers_for_five_seconds(float wait, bool stillLoaded)
    {
        var request = _host.Load<Sprite>(Pear);
        var sprite = (Sprite)request.Result!;
        request.DecRef();
        // One release too many. If it took the count below zero, the load further down would not
        // end with exactly one user.
        request.DecRef();

        _host.Advance(wait);
        Assert.Equal(stillLoaded, sprite.IsAlive);

        var again = _host.Load<Sprite>(Pear);
        // Goes past the five seconds again, to show that the new user has ended the countdown
        // begun by the old one.
        _host.Advance(6);
        Assert.Equal((stillLoaded, 1), (again.Result == sprite, again.RefCount));
        Assert.True(((Sprite)again.Result!).IsAlive);
    }

    [Fact]
    public void Users_share_one_request_for_each_registry_and_the_last_one_out_unloads_the_asset()
    {
        // The third load passes releasable as false and so gets a request of its own, which still
        // holds the same sprite.
        AssetRequest[] users = [_host.Load<Sprite>(Pear), _host.Load<Sprite>(Pear), _host.Load<Sprite>(Pear, false)];
        var sprite = (Sprite)users[0].Result!;
        Assert.Same(users[0], users[1]);
        Assert.Equal([2, 2, 1], users.Select(user => user.RefCount));

        foreach (var user in users)
        {
            // Checked before each release, so the sprite has to outlive both users of the shared
            // request and go only with the third.
            Assert.True(sprite.IsAlive);
            user.DecRef();
            AssetManager.ReleaseUnusedImmediately();
            _host.Step();
        }

        Assert.False(sprite.IsAlive);
    }

    [Fact]
    public void Completions_come_once_in_a_later_update_whatever_other_callbacks_do()
    {
        _host.Load<Sprite>(Pear);
        _host.Load<Sprite>(Plum);
        var calls = new List<string>();
        var request = AssetManager.LoadAsset(Pear, typeof(Sprite));
        // Assigning adds a callback and does not replace the earlier one: both run, and the
        // exception of the first does not keep the second from its turn.
        request.completed = _ => throw new OzmarException("faulty callback");
        request.completed = _ =>
        {
            calls.Add("pear");
            AssetManager.LoadAsset(Plum, typeof(Sprite)).Completed += _ => calls.Add("plum");
        };

        Assert.Empty(calls);
        // One step delivers "pear" alone. The completion requested inside that callback waits for
        // a later update although plum is already loaded.
        _host.Step();
        Assert.Equal(["pear"], calls);
        // Several steps, so that a completion delivered twice would show up.
        _host.Step(5);
        Assert.Equal(["pear", "plum"], calls);
        Assert.Contains("faulty callback", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void A_request_without_users_keeps_its_subscribers_for_the_next_user()
    {
        var calls = 0;
        var request = AssetManager.LoadAsset<Sprite>(Pear);
        // Without this the request could be released while it has no user, and its subscriber
        // would go with it.
        request.DelayRelease = float.MaxValue;
        request.Completed += _ => calls++;
        request.DecRef();
        _host.StepUntil(() => request.IsDone);
        _host.Step(2);
        Assert.Equal(0, calls);

        _host.Load<Sprite>(Pear);

        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_request_is_delivered_then_replaced_and_released(bool givenBackFirst)
    {
        // A failed request is finished and delivered like any other, but asking again makes a new
        // one. The first must then be released whether its user left before or after the
        // replacement, leaving one user on the second.
        var failed = _host.Load<Sprite>("missing");
        var handle = failed.Handle!;
        Assert.Equal((true, false, null), (failed.IsDone, failed.Succeed, failed.Result));
        if (givenBackFirst)
            failed.DecRef();

        var second = _host.Load<Sprite>("missing");
        if (!givenBackFirst)
            failed.DecRef();
        _host.Advance(6);

        Assert.NotSame(failed, second);
        Assert.False(handle.IsValid);
        Assert.Equal(1, TestHost.UsersOf<Sprite>("missing"));
        // One error for each load, so the second attempt really went out and did not reuse the
        // failure.
        Assert.Equal(2, _host.TakeErrors().Count);
    }

    [Fact]
    public void Lookups_count_a_user_and_refuse_what_is_missing_or_still_loading()
    {
        // The message says that the asset was not found. For pear, which exists but is not loaded,
        // it says that the asset must be loaded beforehand.
        Assert.Equal("未找到资源（missing：Platform.Sprite）", Refusal("missing"));
        Assert.Null(AssetManager.TryGetAssets(Pear, typeof(Sprite)));
        Assert.Null(TestHost.UsersOf<Sprite>(Pear));

        Assert.Equal("必须提前加载资源（items/pear：Platform.Sprite）", Refusal(Pear));
        Assert.Equal("必须提前加载资源（items/pear：Platform.Sprite）", Refusal(Pear));
        Assert.Null(AssetManager.TryGetAsset(Pear, typeof(Sprite)));
        // The refused lookups leave a request behind, but with one user between them and not one
        // for each attempt. The load and the successful lookup below then bring it to three.
        Assert.Equal(1, TestHost.UsersOf<Sprite>(Pear));

        Assert.Same(_host.Load<Sprite>(Pear).Result, AssetManager.GetAsset<Sprite>(Pear));
        Assert.Equal(3, TestHost.UsersOf<Sprite>(Pear));
        Assert.Throws<KeyNotFoundException>(() => AssetManager.LoadAsset(Pear, typeof(string)));

        static string Refusal(string key) =>
            Assert.Throws<OzmarException>(() => AssetManager.GetAsset(key, typeof(Sprite))).Message;
    }

    [Fact]
    public void Releasing_by_key_sees_every_releasable_type_and_warns_of_a_wrong_one()
    {
        _host.Load<Sprite>(Pear).AddRef();
        var texture = _host.Load<Texture2D>(Pear).Handle!;
        _host.Load<Sprite>(Plum, releasable: false);

        AssetManager.Release(Pear);
        AssetManager.Release(Plum, force: true);
        // Without a type, each releasable request under the key loses one user: the sprite goes
        // from 2 to 1 and the texture from 1 to 0. Plum is not releasable, so even force leaves it
        // alone.
        Assert.Equal((1, 0, 1), Users());

        AssetManager.Release(Pear, force: true);
        // Force drops the sprite at once despite its user, while the texture, which had none,
        // keeps lingering.
        Assert.Equal((null, 0, 1), Users());

        // No sprite request is left under this key, so the warning comes with a second line naming
        // the type that is still there.
        AssetManager.Release<Sprite>(Pear);
        Assert.Equal(
            [
                "未找到要释放的资源（items/pear【Sprite】），卸载的资源类型传入错误，或者资源已被删除",
                "    此地址（items/pear）加载的资源类型：Texture2D",
            ],
            _host.Messages);

        AssetManager.Release<Texture2D>(Pear, force: true);
        Assert.Equal((null, null, 1), Users());
        Assert.False(texture.IsValid);

        static (int?, int?, int?) Users() =>
            (TestHost.UsersOf<Sprite>(Pear), TestHost.UsersOf<Texture2D>(Pear), TestHost.UsersOf<Sprite>(Plum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Releasing_everything_spares_static_requests_only_until_they_are_due(bool includeStatic)
    {
        AssetRequest[] requests = [_host.Load<Sprite>(Pear), _host.Load<Sprite>(Plum), _host.Load<Sprite>(Plum, false)];
        // Taken before the release, because a released request object can be handed out again for
        // another asset.
        var handles = Array.ConvertAll(requests, request => request.Handle!);
        AssetManager.LoadAsset<Sprite>(Pear).Completed += _ => Assert.Fail("A dropped completion was delivered.");
        requests[1].DecRef();
        requests[2].DecRef();

        // Pear goes although it still has users, and its pending completion is dropped. The unused
        // static request survives only if it is not included, and then just until its five seconds
        // are up.
        AssetManager.ReleaseAll(includeStatic);

        Assert.Equal([false, false, !includeStatic], handles.Select(handle => handle.IsValid));
        _host.Advance(5.1f);
        Assert.False(handles[2].IsValid);
    }

    [Fact]
    public void A_scene_is_unloaded_with_its_delayed_release()
    {
        var request = AssetManager.LoadAsset("yard", AssetManager.GetAssetType((int)AssetType.Scene)!);
        _host.StepUntil(() => request.Succeed);
        var scene = ((SceneInstance)request.Result!).Scene!;
        var unloaded = new List<Platform.Scene>();

        AssetManager.ReleaseScene("yard", unloaded.Add);

        // 4.9 and 0.2 seconds together just pass the five-second delay, and only then does the
        // callback receive the scene.
        _host.Advance(4.9f);
        Assert.True(scene.IsLoaded);
        _host.Advance(0.2f);
        Assert.Equal([scene], unloaded);
    }

    [Fact]
    public void Scripts_load_lists_and_read_entities()
    {
        _host.Script("""
            const { AssetManager, Debugger } = Host.Ozmar, { DataAsset, Sprite } = Host.Platform;
            AssetManager.LoadAssets("items", Sprite).add_Completed(request =>
              Debugger.Log([...request.Result].map(sprite => sprite.Name).sort().join()));
            AssetManager.LoadAsset("cat", DataAsset).completed = ({ Result: { Configs } }) =>
              Debugger.Log(`${Configs[0].Config} ${Configs[0].Refs[0].Name}`);
            """);

        _host.StepUntil(() => _host.Messages.Count == 2);

        // Sorted because the two loads may finish in either order.
        Assert.Equal(["lazy pear", "pear,plum"], _host.Messages.Order());
    }

    [Fact]
    public void Loading_and_giving_back_a_loaded_asset_allocates_nothing()
    {
        _host.Load<Sprite>(Pear).DecRef();
        // A first round outside the measurement, so that one-time costs such as JIT compilation
        // are not counted.
        Cycle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Takes two users and gives both back, one by key and one on the request, so each round
        // starts and ends at zero. No time passes, so the lingering request is found again and
        // nothing is reloaded.
        static void Cycle()
        {
            var request = AssetManager.LoadAsset(Pear, typeof(Sprite));
            AssetManager.LoadAsset(Pear, typeof(Sprite));
            AssetManager.Update();
            AssetManager.Release(Pear);
            request.DecRef();
        }
    }
}
