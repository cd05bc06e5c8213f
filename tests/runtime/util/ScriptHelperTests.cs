namespace Ozmar.Tests.Framework;

public sealed class ScriptHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    // The scripts are handed a skeleton component and a text asset.
    [Theory]
    [InlineData("return Host.Ozmar.ListHelper.CreateInt(4, 5, 6).Count", "3")]
    [InlineData("return Host.Ozmar.ArrayHelper.CreateString('a', 'b', 'c', 'd', 'e', 'f').Length", "6")]
    [InlineData("return Host.Ozmar.ObjectHelper.IsType(args[0], Host.Platform.Component)", "false")]
    [InlineData("return [null, args[0].SceneObject].map(o => Host.Ozmar.ObjectHelper.IsSceneObject(o))", "false,true")]
    [InlineData("return new Uint8Array(args[1].ToArrayBuffer())", "231,140,171")]
    [InlineData("const t = args[0].Transform; t.SetLocalEulerAngleZ(-90); return Math.round(t.GetLocalRotZ())", "270")]
    [InlineData("args[0].State.SetAnimation(0, 'slide', true); return args[0].GetAnimationEnd()", "1")]
    [InlineData("args[0].DestroySelf(); return args[0].IsValid()", "true")]
    [InlineData("return typeof new Host.Platform.Vector3(1, 2, 3).ToUIGame", "function")]
    public void Scripts_reach_the_helpers(string script, string expected) =>
        Assert.Equal(expected, _host.Script(script, _host.AddSkeleton(), new TextAsset("猫")));

    [Fact]
    public void A_replayed_loop_joins_the_game_clock_and_a_reset_one_shows_its_first_frame()
    {
        var animation = _host.Add<ClipAnimation>();
        animation.AddClip(AnimationClip.Read(_host.Parse("""
            { "wrap": "Loop", "tracks": [{ "property": "position.x", "keys": [[0, 0], [1, 1, "Linear"]] }] }
            """)), "sway");
        _host.Step(5, 0.25f);

        animation.Replay("sway", globalTime: true);
        Assert.Equal(0.25f, animation.Transform.LocalPosition.X, 1e-4f);

        animation.PlayState(animation["sway"]!, forceReplay: false, useGlobalTime: false);
        _host.Step(1, 0.25f);
        Assert.Equal(0.5f, animation.Transform.LocalPosition.X, 1e-4f);

        animation.StopReset("sway");
        Assert.Equal((0, false), (animation.Transform.LocalPosition.X, animation.IsPlaying));
    }
}
