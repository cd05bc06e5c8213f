/*
 * Checks effects that report to an owner or hold a loaded asset, along with scenery particles, the
 * web view and the flow material. For the pooled effect and the skeletons, the number of callbacks
 * is what matters. The skeleton loader tests follow one asset through replacement, failure and
 * destruction, and read its user count to see that it is given back. Problems that arise after a
 * call has returned are collected by the host and read with TakeErrors.
 */
using Game;
using Platform.Skeletal;
using Platform.UI;

namespace Ozmar.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private const string Missing = "characters/nobody";

    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("is disabled")]
    public void A_pooled_effect_reports_its_pool_once_however_it_ends(string how)
    {
        var effect = _host.Spawn<CDSpeed>("effects/hurry");
        var reports = new List<int>();
        (effect.poolId, effect.OnAnimEnd) = (7, reports.Add);
        effect.Play();
        _host.Advance(0.2f);

        if (how == "is stopped")
            effect.Stop();
        else if (how == "is disabled")
            effect.Enabled = false;
        // Long enough for the effect to run out as well, so an effect that was stopped or disabled
        // would show a second report here.
        _host.Advance(3);

        Assert.Equal([7], reports);
        // An effect that ends by itself stays active and emitting, whereas a stopped or disabled
        // one is switched off.
        Assert.Equal((how == "ends", how == "ends"), (effect.SceneObject.ActiveSelf, effect.particle.IsEmitting));
    }

    [Fact]
    public void Each_skeleton_of_an_effect_has_one_handler_that_hears_every_loop()
    {
        var effect = _host.Spawn<EffectSpine>("effects/cats");
        var reports = new List<int>();
        effect.onCompleteAction = reports.Add;
        effect.PlayByIndex(1, "wave", loop: true);
        // Playing the same index again must not add a second listener, which would double the
        // reports.
        effect.PlayByIndex(1, "walk", loop: true);

        // Two and a half rounds of "walk" complete two loops, and each is reported as 1, the index
        // of the skeleton.
        _host.Advance(2.5f * effect.Animations[1].Data!.FindAnimation("walk")!.Duration);

        Assert.Equal([1, 1], reports);
    }

    [Fact]
    public void A_skeleton_loader_answers_only_its_latest_call_and_holds_one_user()
    {
        var loader = _host.Spawn<SkeletonLoader>("effects/ghost");
        // Freed before it has loaded, so its callback must not come, even though the same asset is
        // asked for again right away.
        loader.LoadAsset(TestHost.Cat, () => Assert.Fail("freed"));
        loader.FreeAsset();
        loader.LoadAsset(TestHost.Cat, () => Assert.Fail("replaced"));

        _host.TimeOf(done => loader.LoadAsset(TestHost.Cat, done));
        // Three calls for the same asset leave one user, so a single FreeAsset below is enough to
        // bring the count to 0.
        Assert.Equal((true, 1), (loader.Spine.IsLoaded, TestHost.UsersOf<SkeletonData>(TestHost.Cat)));
        // The asset is already shown, so the callback comes within the call and no time passes.
        Assert.Equal(0, _host.TimeOf(done => loader.LoadAsset(TestHost.Cat, done)));

        loader.FreeAsset();
        Assert.Equal((false, 0), (loader.Spine.IsLoaded, TestHost.UsersOf<SkeletonData>(TestHost.Cat)));
    }

    [Fact]
    public void A_skeleton_loader_gives_back_a_failed_load_and_one_that_outlives_it()
    {
        var loader = _host.Spawn<SkeletonLoader>("effects/ghost");
        // A failed load still calls back, or a caller waiting for it would hang. The failure
        // itself appears as one error that names the asset.
        _host.TimeOf(done => loader.LoadAsset(Missing, done));
        Assert.False(loader.Spine.IsLoaded);
        Assert.Equal(0, TestHost.UsersOf<SkeletonData>(Missing) ?? 0);
        Assert.Contains(Missing, Assert.Single(_host.TakeErrors()));

        loader.LoadAsset(TestHost.Cat, () => Assert.Fail("destroyed"));
        EngineObject.DestroyImmediate(loader.SceneObject);
        // A count of null does not equal 0, so this waits until the asset is known and has no
        // user: a load that finishes after its loader has gone must give the asset back.
        _host.StepUntil(() => TestHost.UsersOf<SkeletonData>(TestHost.Cat) == 0);
    }

    [Fact]
    public void A_skeleton_loader_without_its_skeleton_fails_naming_it_and_one_that_loses_it_still_calls_back()
    {
        var bare = _host.Add<SkeletonLoader>();
        // A skeleton that is missing from the start is an error of the caller and is thrown at
        // once, without a callback.
        var error = Assert.Throws<OzmarException>(() => bare.LoadAsset(TestHost.Cat, () => Assert.Fail("bare")));
        Assert.Equal(
            $"SkeletonLoader on \"SkeletonLoader\" cannot show \"{TestHost.Cat}\": it has no Spine.", error.Message);

        var loader = _host.Spawn<SkeletonLoader>("effects/ghost");
        var ended = false;
        loader.LoadAsset(TestHost.Cat, () => ended = true);
        // Here the skeleton vanishes during the load, when there is no caller left to throw to.
        // The error is recorded, the callback still comes and the asset gains no lasting user.
        EngineObject.DestroyImmediate(loader.Spine);
        loader.Spine = null!;
        _host.StepUntil(() => ended);

        Assert.Contains("it has no Spine", Assert.Single(_host.TakeErrors()));
        Assert.Equal(0, TestHost.UsersOf<SkeletonData>(TestHost.Cat) ?? 0);
        loader.FreeAsset();
    }

    [Fact]
    public void A_continued_particle_effect_is_in_full_swing_from_its_first_frame()
    {
        var petals = _host.Spawn<Transform>("scenery").GetComponentInChildren<ParticleContinue>()!.particle;

        // No time is advanced after the spawn, so the particles counted here were made in advance
        // and not emitted over later frames.
        Assert.True(petals.IsPlaying);
        Assert.InRange(petals.ParticleCount, 15, 18);
    }

    [Fact]
    public void The_web_view_hands_its_address_to_the_browser()
    {
        var view = _host.Spawn<WebView>("effects/web_page");

        // An empty address opens nothing, so the list below holds the second one alone.
        view.Load("");
        view.Load("https://example.com/rules");

        Assert.Equal([new Uri("https://example.com/rules")], _host.Shell.Opened);
    }

    [Fact]
    public void A_flow_material_is_copied_and_follows_the_size_of_its_mesh()
    {
        var (shape, material) = (new UIGraph { Color = Color.White }, _host.Asset<Material>("board/effects/flow"));
        UIRoot.Instance.AddChild(shape);
        TMPFlowShaderHelper.ReplaceMaterial(shape.DisplayObject, material);

        // The size is set after the material was replaced, so the value read below proves that the
        // copy follows later changes of the mesh.
        shape.SetSize(200, 50);
        _host.Step();

        Assert.NotSame(material, shape.DisplayObject.Material);
        var extent = shape.DisplayObject.Graphics!.Properties.GetVector("_FontMesh");
        Assert.InRange(Vector4.Distance(new(200, 50, 0, 0), extent), 0, 3);
    }
}
