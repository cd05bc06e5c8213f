/*
 * Checks the order and timing of component callbacks, destruction, routines and scene loading. Add
 * creates a Probe on a new object, and the Probe's callbacks write "name.callback" into the list
 * _calls. A test moves the host's frames on, then reads the list through Calls, which also empties
 * it, so a check sees only what happened since the last one. Routine tests record frame numbers or
 * step counts instead.
 */
using System.Collections;

namespace Ozmar.Tests.Core;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_goes_through_its_life_in_order()
    {
        using var host = new TestHost();
        var probe = Add("a");

        // A frame as long as the fixed step runs one FixedUpdate; the next frame of 0.001 s is too
        // short for another.
        host.Step(frameTime: Time.FixedDeltaTime);
        EngineObject.Destroy(probe.SceneObject);
        // Destroy is deferred: the object still gets the Update and LateUpdate of the next frame
        // before it goes.
        Assert.True(probe.IsAlive);
        host.Step(frameTime: 0.001f);

        Assert.Equal(
            "Awake OnEnable Start FixedUpdate Update LateUpdate Update LateUpdate OnDisable OnDestroy",
            Calls().Replace("a.", ""));
        Assert.False(probe.IsAlive || probe.SceneObject.IsAlive || probe.Transform.IsAlive);
    }

    [Fact]
    public void Activity_follows_the_hierarchy_and_an_object_never_active_never_wakes()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var (shown, hidden) = (Add("shown", parent), Add("hidden", parent));
        hidden.SceneObject.SetActive(false);
        // The inactive parent holds back Awake, although Add activates each object itself.
        Assert.Equal("", Calls());

        parent.SetActive(true);
        Assert.Equal("shown.Awake shown.OnEnable", Calls());
        shown.Transform.SetParent(hidden.Transform);
        Assert.Equal("shown.OnDisable", Calls());

        EngineObject.DestroyImmediate(parent);
        // OnDisable does not come twice, and hidden, which never woke, gets no OnDestroy.
        Assert.Equal("shown.OnDestroy", Calls());
        Assert.Equal(0, SceneObject.LiveCount);
    }

    [Fact]
    public void A_pass_survives_components_added_disabled_destroyed_and_failing_during_it()
    {
        using var host = new TestHost();
        var (first, disabled, destroyed, _) = (Add("first"), Add("disabled"), Add("destroyed"), Add("last"));
        host.Step();
        Calls();
        // Runs inside first's Update, while the three others are still waiting for their turn. It
        // clears itself so that the next frame does not throw.
        first.OnUpdate = () =>
        {
            first.OnUpdate = null;
            disabled.Enabled = false;
            EngineObject.DestroyImmediate(destroyed.SceneObject);
            Add("added");
            throw new InvalidOperationException("boom");
        };

        host.Step();
        // disabled and destroyed drop out before their turn, last runs despite the exception, and
        // added has to wait for the next frame.
        Assert.Equal("first.Update last.Update", Calls(".Update"));
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));

        host.Step();
        Assert.Equal("first.Update last.Update added.Update", Calls(".Update"));
    }

    /// <summary>
    /// Frames last 1/60 s, so a delay of 1 s ends at frame 60, at frame 30 with a doubled clock,
    /// and not at all while the clock stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, 59, true)]
    [InlineData(1f, 60, false)]
    [InlineData(2f, 30, false)]
    [InlineData(0f, 600, true)]
    public void Timed_destruction_follows_the_scaled_clock(float timeScale, int frames, bool alive)
    {
        using var host = new TestHost();
        var doomed = new SceneObject();
        Time.TimeScale = timeScale;
        EngineObject.Destroy(doomed, 1);

        host.Step(frames);

        Assert.Equal(alive, doomed.IsAlive);
    }

    [Fact]
    public void A_routine_waits_for_frames_seconds_nested_routines_and_the_end_of_the_frame()
    {
        using var host = new TestHost();
        var frames = new List<int>();
        var routine = Add("owner").StartRoutine(Outer());

        host.Advance(1);

        // The routine starts at once in frame 0 and goes on in frame 1. Half a second is 30
        // frames, hence 31. The first EndOfFrame resumes within frame 31; the second is asked for
        // at that end, so it resumes in 32.
        Assert.Equal([0, 1, 31, 31, 32], frames);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            foreach (var wait in new[] { Wait.NextFrame, Inner(), Wait.EndOfFrame, Wait.EndOfFrame })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }

            frames.Add(Time.FrameCount);
        }

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation_and_still_tidies_up()
    {
        using var host = new TestHost();
        var (owner, steps, tidied) = (Add("owner"), 0, false);
        owner.StartRoutine(Count());

        owner.Enabled = false;
        host.Step(2);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Step(2);

        // The count is 1 on starting and 3 after two frames while disabled. Deactivating ends the
        // routine, which runs its finally block, and reactivating does not resume it.
        Assert.Equal((3, true), (steps, tidied));

        IEnumerator Count()
        {
            try
            {
                for (steps++; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                tidied = true;
            }
        }
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_objects_kept_across_scenes()
    {
        using var host = new TestHost();
        var next = host.Parse("""{ "objects": [{ "name": "newcomer" }] }""", "Next.scene.json");
        host.Assets["Next"] = SceneAsset.Read(next);
        BuiltinResources.Source = host.Assets;
        var (kept, lost) = (Add("kept", new SceneObject()), Add("lost"));
        // The marked object sits below an unmarked parent and must survive all the same.
        kept.SceneObject.KeepAcrossScenes();
        var unloaded = 0;
        Scenes.Unloaded += _ => unloaded++;

        Scenes.Load("Next");
        host.Step();

        Assert.Equal((true, false, 1), (kept.IsAlive, lost.IsAlive, unloaded));
        Assert.Equal("Next", SceneObject.Find("newcomer")!.Scene.Name);
    }

    private Probe Add(string name, SceneObject? parent = null)
    {
        var owner = new SceneObject(name);
        // Inactive until its list is set, since Awake already writes to Calls.
        owner.SetActive(false);
        owner.Transform.SetParent(parent?.Transform);
        var probe = owner.AddComponent<Probe>();
        probe.Calls = _calls;
        owner.SetActive(true);
        return probe;
    }

    private string Calls(string ending = "")
    {
        // The filter only shapes the result; clearing drops the filtered calls too.
        var text = string.Join(' ', _calls.Where(call => call.EndsWith(ending)));
        _calls.Clear();
        return text;
    }

    private sealed class Probe : Component
    {
        public List<string> Calls = null!;
        public Action? OnUpdate;

        protected override void Awake() => Note();
        protected override void OnEnable() => Note();
        protected override void Start() => Note();
        protected override void FixedUpdate() => Note();
        protected override void LateUpdate() => Note();
        protected override void OnDisable() => Note();
        protected override void OnDestroy() => Note();

        protected override void Update()
        {
            Note();
            OnUpdate?.Invoke();
        }

        /// <summary>
        /// CallerMemberName fills in the name of the calling method, so Awake on "a" notes
        /// "a.Awake".
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string callback = "") =>
            Calls.Add($"{Name}.{callback}");
    }
}
