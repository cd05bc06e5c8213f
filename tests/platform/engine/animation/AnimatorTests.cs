/*
 * Checks an Animator driven by a controller, by an override of it and by a playable graph. Clips
 * from Slide place X in a range of their own, so X tells which clip shows and how far it has run.
 */
namespace Ozmar.Tests.Motion;

public sealed class AnimatorTests : ClipFixture
{
    private readonly Animator _animator;
    private readonly AnimatorController _controller;

    public AnimatorTests()
    {
        Slide("idle", 0, WrapMode.Loop);
        Slide("wave", 10);
        _controller = AnimatorController.Read(Host.Parse("""
            { "states": { "Idle": { "clip": "idle" }, "Wave": { "clip": "wave", "speed": 2, "next": "Idle" } } }
            """));
        _animator = Receiver.SceneObject.AddComponent<Animator>();
    }

    [Fact]
    public void A_state_played_by_hash_runs_once_and_hands_over_to_its_next()
    {
        _animator.Controller = _controller;
        Host.Advance(0.5f);
        _animator.Play(Animator.StringToHash("Wave"), Animator.AnyLayer, 0);

        Host.Step(2, 0.3f);

        // Wave at double speed takes 0.5 s of the 0.6 s and leaves 0.1 s to Idle. The first idle
        // is cut short, so no "idle>" is heard.
        Assert.Equal(("Idle", "idle< wave< wave> idle<"), (_animator.CurrentState, Receiver.Heard));
        Assert.Equal(0.1f, X, 0.001f);
    }

    [Fact]
    public void An_override_swaps_a_clip_whose_added_event_is_then_raised()
    {
        var hop = Slide("hop", 30);
        _animator.Controller = new AnimatorOverrideController(_controller) { ["idle"] = hop };
        // Added after the override is in place, and at the same time as "hop>", which is heard
        // first.
        hop.AddEvent(new AnimationEvent(hop.Length, "Number", 9000));

        Host.Advance(2);

        Assert.Equal((31, "hop< hop> #9000"), (X, Receiver.Heard));
    }

    [Fact]
    public void A_graph_shows_the_connected_clip_and_holds_it_while_the_animator_is_inactive()
    {
        var graph = new PlayableGraph();
        var root = new ScriptPlayable<Counter>(graph, 1);
        var mixer = new LayerMixerPlayable(graph, 1);
        var clip = new ClipPlayable(graph, Slide("hop", 30));
        root.ConnectInput(0, mixer);
        mixer.ConnectInput(0, clip);
        _animator.KeepStateOnDisable = true;
        graph.Play(_animator, root);

        foreach (var active in new[] { true, false, true })
        {
            Receiver.SceneObject.SetActive(active);
            Host.Advance(0.25f);
        }

        graph.DestroySubgraph(mixer);
        Host.Step(10);
        graph.Destroy();
        Host.Step();

        // Two active stretches of 0.25 s move the clip from 30 to 30.5, where X stays once the
        // clip is destroyed.
        Assert.Equal(30.5f, X, 0.001f);
        // Frames count only while the animator is active: 15 + 15, then 10 after the mixer and its
        // clip are gone, and none after Destroy.
        Assert.Equal((false, 40), (clip.IsValid, root.Behaviour.Frames));
    }

    private sealed class Counter : PlayableBehaviour
    {
        public int Frames { get; private set; }

        public override void PrepareFrame(Playable playable, FrameData frame) => Frames++;
    }
}
