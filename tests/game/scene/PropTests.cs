/*
 * Checks the props of a scene: a slot being edited, a bird, decorations, the camera sizer, a fish
 * and the day picture. Most tests build a prop on the shared board host, start a movement or
 * change, advance the simulated clock past its end and compare the transform or the material. The
 * camera test makes a host of its own because the screen size differs by row. The test for
 * destroyed props also depends on the garbage collector, so its references and the order of its
 * last steps matter.
 */
using System.Runtime.CompilerServices;
using Game;

namespace Ozmar.Tests.SceneViews;

public sealed class PropTests : IDisposable
{
    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_slot_in_edit_mode_rides_the_carrier_and_is_set_down_where_it_is()
    {
        var slot = _host.Add<SlotNode>();
        slot.Transform.LocalPosition = new(1, 1, 1);
        slot.StartEdit(0, 0.3f);
        // A second start while the first is under way takes over: its first argument becomes the
        // local Z, 0.1 instead of 0.
        slot.StartEdit(0.1f, 0.3f);
        Assert.Equal(SlotNode.EditTransform, slot.Transform.Parent);
        Assert.Equal(new Vector3(0, 0, 0.1f), slot.Transform.LocalPosition);

        slot.SetPosition(new(2, 5, 0));
        _host.Advance(1.5f);
        // The slot's place under its parent is unchanged although it was sent to (2, 5), so it is
        // the parent that travels.
        Assert.Equal(new Vector3(0, 0, 0.1f), slot.Transform.LocalPosition);
        slot.EndEdit();

        Assert.Null(slot.Transform.Parent);
        // X and Y are those given to SetPosition. Z comes out as 5, equal to Y here, and is
        // neither the 0 passed in nor the 1 the slot began with.
        Assert.Equal(new Vector3(2, 5, 5), slot.Transform.LocalPosition);
    }

    [Fact]
    public void A_bird_flaps_in_bursts_and_reports_its_arrival_once_after_the_flapping_stopped()
    {
        var bird = _host.Asset<ObjectTemplate>("scene/bird/bird").Instantiate().GetComponent<Bird>()!;
        var spine = bird.GetComponent<NodeSpine>()!;
        // Waits for the skeleton to load, since the flight and the checks read Spine.State, which
        // they take to be non-null.
        _host.TimeOf(done => spine.LoadAsset("scene/bird/bird", done));
        var (arrivals, flapping) = (0, false);
        bird.Init(1, 1, 2, 2);
        // The callback records the track at the moment of arrival. Reading it after the Advance
        // could not show whether the flapping stopped before or after the report.
        bird.Fly(new(3, 0), 5, () => (arrivals, flapping) = (arrivals + 1, spine.Spine.State!.GetCurrent(0) is not null));

        _host.Advance(0.1f);
        Assert.Equal("idle", spine.Spine.State!.GetCurrent(0)?.Animation.Name);
        // Runs on past the arrival, so that a second report would raise the count above 1.
        _host.Advance(6);

        Assert.Equal((1, false), (arrivals, flapping));
        Assert.Equal(new Vector3(3, 0, 0), bird.Transform.LocalPosition);
    }

    [Fact]
    public void A_prop_destroyed_half_way_lets_go_of_its_callback()
    {
        // The scripts keep a destroyed object's handle; a callback kept with it would keep the whole screen.
        var bird = _host.Asset<ObjectTemplate>("scene/bird/bird").Instantiate().GetComponent<Bird>()!;
        var (fade, walker, clip) = (_host.Add<SkeletonRenderFade>(), _host.Add<NodeWalker>(), _host.Add<NodeSpineAnim>());
        var deco = _host.Add<DecoPrefabSprite>();
        deco.SceneObject.AddComponent<SpriteRenderer>();
        var fish = _host.Asset<ObjectTemplate>("scene/fish/fish").Instantiate().GetComponent<Fish>()!;
        var callbacks = Start(bird, fade, walker, clip, deco, fish);
        _host.Advance(0.5f);
        foreach (var prop in new Component[] { bird, fade, walker, clip, deco, fish })
            EngineObject.Destroy(prop.SceneObject);
        // Lets the pending destructions finish before the collection, as objects still waiting for
        // removal could hold their callbacks.
        _host.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(callbacks, callback => Assert.False(callback.IsAlive));
        // Keeps the destroyed props reachable until after the checks. Without this they could be
        // collected along with their callbacks, and the test would pass even if a prop still held
        // one.
        GC.KeepAlive((bird, fade, walker, clip, deco, fish));

        // Must stay out of line: inlined, its locals could live on in the caller's frame and keep
        // the callbacks reachable during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Start(
            Bird bird, SkeletonRenderFade fade, NodeWalker walker, NodeSpineAnim clip, DecoPrefabSprite deco, Fish fish)
        {
            var screen = new object();
            // Each lambda captures a local on purpose. One that captures nothing may be cached in
            // a static field, where it would stay alive whatever the props do.
            var callbacks = Enumerable.Range(0, 7).Select(_ => new Action(() => GC.KeepAlive(screen))).ToArray();
            bird.Fly(new(3, 0), 5, callbacks[0]);
            fade.SetShow(true, callbacks[1]);
            walker.StartWalking(new(3, 0, 0), 5, callbacks[2]);
            clip.PlayState("scene/clips/fish_enter", callbacks[3]);
            deco.PlayShow("show", callbacks[4]);
            (fish.funcPlayAudio, fish.funcEntryAction) = (callbacks[5], callbacks[6]);
            return [.. callbacks.Select(callback => new WeakReference(callback))];
        }
    }

    [Fact]
    public void A_decoration_picked_up_as_it_is_placed_blinks_from_that_moment()
    {
        // Moves the clock away from 0, so that an origin time left at its default cannot pass for
        // the present moment.
        _host.Advance(2);
        var slot = _host.Asset<ObjectTemplate>("scene/props/slot").Instantiate();
        var look = slot.GetComponentInChildren<DecoSprite>()!;

        // Called before any frame has run on the new slot, so the look cannot rely on work done in
        // its first update.
        look.SetBlinkMat();

        Assert.Equal(Time.Now, look.blinkMat!.GetFloat("_OriginTime"));
        Assert.Same(look.blinkMat, look.sprite!.SharedMaterial);
    }

    /// <summary>
    /// The design is 750 by 1500, a ratio of 0.5, at 100 pixels to a unit. At 1080 by 1920 the
    /// screen is wider (0.5625), so the height decides: 1500 / 2 / 100 = 7.5. At 1080 by 2400 it is
    /// narrower (0.45), so the width decides: 750 / 0.45 / 2 / 100 = 8.333.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 7.5f)]
    [InlineData(1080, 2400, 8.333f)]
    public void The_camera_sizer_fits_the_design_height_or_width(int width, int height, float size)
    {
        using var host = new TestHost(width, height);
        var owner = new SceneObject("camera");
        // Held inactive while the components are added, so the sizer first wakes when its camera
        // and design size are filled in.
        owner.SetActive(false);
        var camera = owner.AddComponent<Camera>();
        var sizer = owner.AddComponent<Camera2D>();
        (sizer.Camera, sizer.DesignWidth, sizer.DesignHeight) = (camera, 750, 1500);
        owner.SetActive(true);

        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_fish_turns_round_to_the_other_side_of_the_weed()
    {
        var fish = _host.Add<Fish>();
        fish.Transform.LocalPosition = new(0, 0, Fish.Front);
        fish.TurnAround(0.4f, changeZIndex: true);
        _host.Advance(0.5f);
        Assert.Equal((Fish.Behind, -1f), (fish.Transform.LocalPosition.Z, fish.Transform.LocalScale.X));

        // The same call leads back, so the direction comes from the side the fish is on now, not
        // from an argument.
        fish.TurnAround(0.4f, changeZIndex: true);
        _host.Advance(0.5f);
        Assert.Equal((Fish.Front, 1f), (fish.Transform.LocalPosition.Z, fish.Transform.LocalScale.X));
    }

    [Fact]
    public void The_day_picture_changes_sprite_and_gives_the_scripts_a_material_of_their_own()
    {
        var board = _host.Asset<ObjectTemplate>("scene/props/daynight").Instantiate().GetComponent<Board8Ctrl>()!;
        var renderer = board.GetComponent<SpriteRenderer>()!;
        var shared = renderer.SharedMaterial;

        board.SetDay(1);

        Assert.Equal((board.sprites[1], shared), (renderer.Sprite, renderer.SharedMaterial));
        // The renderer goes on with the shared material, so changes the scripts make to
        // board.material do not reach other users of the shared one.
        Assert.NotSame(shared, board.material);
    }
}

