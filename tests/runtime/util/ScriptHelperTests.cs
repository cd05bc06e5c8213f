/*
 * Calls the helpers that game scripts use, mostly by running short script texts in a TestHost and
 * comparing the returned value as text. The first class covers general helpers and clip
 * animations, the second animators, quitting and pausing, and skeletons. Every test case gets a
 * new host, and whatever a script needs is passed to it through args, so the order of those
 * arguments is part of each script.
 */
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
        // The clip moves x evenly from 0 to 1 within one second and then loops, so x equals the
        // fraction of the current second.
        animation.AddClip(AnimationClip.Read(_host.Parse("""
            { "wrap": "Loop", "tracks": [{ "property": "position.x", "keys": [[0, 0], [1, 1, "Linear"]] }] }
            """)), "sway");
        // Five steps of 0.25 bring the game clock to 1.25 seconds, which is 0.25 into the second
        // round of the loop. Replaying on global time must therefore start at x = 0.25 and not at
        // 0.
        _host.Step(5, 0.25f);

        animation.Replay("sway", globalTime: true);
        Assert.Equal(0.25f, animation.Transform.LocalPosition.X, 1e-4f);

        // Without a forced replay the running state goes on from 0.25, so one more step gives 0.5;
        // a restart would give 0.25.
        animation.PlayState(animation["sway"]!, forceReplay: false, useGlobalTime: false);
        _host.Step(1, 0.25f);
        Assert.Equal(0.5f, animation.Transform.LocalPosition.X, 1e-4f);

        animation.StopReset("sway");
        Assert.Equal((0, false), (animation.Transform.LocalPosition.X, animation.IsPlaying));
    }
}

/// <summary>The helpers that scripts call on animators, skeletons and the application, each through its binding.</summary>
public sealed class ScriptAnimationHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    // The animator has been in its looping state "Idle" for half a second.
    [Theory]
    [InlineData("a.Replay('Idle'); return [a.CurrentState, a.NormalizedTime]", "Idle,0")]
    [InlineData("a.ReplayWithHash(Host.Platform.Animator.StringToHash('Idle')); return a.NormalizedTime", "0")]
    [InlineData("a.Replay('Wave'); return a.CurrentState", "Wave")]
    [InlineData("a.ReplayWithHash(Host.Platform.Animator.StringToHash('Wave')); return a.CurrentState", "Wave")]
    [InlineData("a.Replay('Nap'); return [a.CurrentState, a.NormalizedTime]", "Idle,0.5")]
    public void An_animator_replays_a_state_from_its_start(string script, string expected)
    {
        var animator = _host.Add<Animator>();
        // The controller below names its clips by these asset keys, so the names must agree in
        // both places.
        foreach (var name in new[] { "idle", "wave" })
        {
            _host.Assets[name] = AnimationClip.Read(_host.Parse("""
                { "wrap": "Loop", "tracks": [{ "property": "position.x", "keys": [[0, 0], [1, 1]] }] }
                """));
        }
        animator.Controller = AnimatorController.Read(_host.Parse("""
            { "states": { "Idle": { "clip": "idle" }, "Wave": { "clip": "wave" } } }
            """));
        // Each clip lasts one second, so half a second gives a normalized time of 0.5. Replaying
        // "Idle" must bring it back to 0, while the unknown state "Nap" must leave both state and
        // time alone.
        _host.Advance(0.5f);

        Assert.Equal(expected, _host.Script($"const a = args[0]; {script}", animator));
    }

    [Theory]
    [InlineData("Quit(3)", 3)]
    [InlineData("Replay()", 0)]
    [InlineData("Step()", null)]
    [InlineData("IsPaused = true", null)]
    public void The_application_quits_only_when_a_script_says_so(string call, int? exitCode)
    {
        // Quit passes its exit code on and Replay ends with 0, whereas stepping and pausing leave
        // the exit code null.
        _host.Script($"Host.Ozmar.ApplicationHelper.{call}");

        Assert.Equal(exitCode, Application.ExitCode);
        // The helper keeps a pause flag of its own: setting it must not set Application.IsPaused.
        Assert.Equal(call.StartsWith("IsPaused"), ApplicationHelper.IsPaused);
        Assert.False(Application.IsPaused);
    }

    // The arm's slot shows "open": small (1 unit) in the default skin, large (2 units) at 10, 20 pixels, turned 90 and
    // scaled by 2 in the skin "gloved". The script is handed the skeleton, the small sprite and a material.
    [Theory]
    [InlineData("s.State.SetAnimation(0, 'slide', false); s.SetTrackTime(0.25); return s.GetTrackTime()", "0.25")]
    [InlineData("s.SetTrackTime(0.25); return s.GetTrackTime()", "0")]
    [InlineData("s.SetSkin('gloved'); return [arm().Key, arm().Attachment.Width]", "open,2")]
    [InlineData("s.Skeleton.SetAttachment('arm', 'fist'); s.SetSkin('gloved'); return arm().Key", "open")]
    [InlineData("s.SetSkin('bare')", "error: bare")]
    [InlineData("s.SetSkin('gloved'); return look(s.ReplaceAttachment(args[1], args[2], 'arm', 'open', true))",
        "10,20,90,4,4,true")]
    [InlineData("s.SetSkin('gloved'); return look(s.ReplaceAttachment(args[1], args[2], 'arm', 'open'))",
        "10,20,90,2,2,true")]
    [InlineData("return look(s.ReplaceAttachment(args[1], args[2], 'arm', 'open'))", "error: no current skin")]
    [InlineData("s.SetSkin('gloved'); s.ReplaceAttachment(args[1], args[2], 'arm', 'glove')", "error: glove")]
    public void A_skeleton_takes_its_skin_track_time_and_replaced_attachments(string script, string expected)
    {
        var skeleton = _host.AddSkeleton();
        var material = new Material(Shader.Default);
        // The helper look multiplies positions by 100 to get pixels, and ends with whether the
        // arm's slot now shows an attachment of the same scale as the returned one. In "gloved"
        // the replaced sprite is 2 units wide at scale 2 and the new one 1 unit wide, so passing
        // true doubles the scale to 4 to keep the size, and leaving it out keeps 2.
        var body = "const s = args[0]; const arm = () => s.Skeleton.FindSlot('arm'); " +
            "const look = a => [Math.round(a.X * 100), Math.round(a.Y * 100), a.Rotation, a.ScaleX, a.ScaleY, arm().Attachment.ScaleX === a.ScaleX]; " +
            script;

        // A script error is turned into text as well, so one theory can hold both the cases that
        // return and those that fail.
        string? result;
        try
        {
            result = _host.Script(body, skeleton, _host.Assets["small"], material);
        }
        catch (Platform.Scripting.ScriptException error)
        {
            result = "error: " + error.Message;
        }

        // An error is matched by the part after the prefix, so its message may say more than the
        // row does; a returned value must match exactly.
        if (expected.StartsWith("error: "))
            Assert.Contains(expected["error: ".Length..], result);
        else
            Assert.Equal(expected, result);
    }
}
