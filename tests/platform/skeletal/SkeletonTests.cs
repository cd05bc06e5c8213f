/*
 * Covers a skeleton from reading its JSON to the mesh it draws. Tests take a SkeletonAnimation
 * from the host, change its animation, skin, materials or alpha, and step the host where the pose
 * or mesh has to be brought up to date. Most start from the host's arm skeleton, while others
 * write a small one of their own so that the numbers can be followed. Lengths in the JSON are
 * hundredths of a scene unit.
 */
using Platform.Skeletal;

namespace Ozmar.Tests.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 0.25 of 0.5 seconds InQuad gives 0.25, so 45 degrees are added to the setup's 45. Step
    /// holds the first scale key, and 1.5 times the setup's 2 is 3. Bone b then lies 300 above a,
    /// at (100, 300), and the mirrored skeleton puts it at (-1, 3) in scene units.
    /// </summary>
    [Fact]
    public void Keys_are_relative_to_the_setup_pose_and_children_follow_their_mirrored_parents()
    {
        var animation = _host.AddSkeleton("""
            {
              "bones": {
                "a": { "at": [100, 0], "angle": 45, "scale": [2, 2] },
                "b": { "parent": "a", "at": [100, 0] }
              },
              "slots": { "b": { "sprite": "small" } },
              "animations": { "go": {
                "bones": { "a": {
                  "rotate": [[0, 0], [0.5, 180, "InQuad"]],
                  "scale": [[0, 1.5, 1.5], [0.5, 9, 9, "Step"]]
                } },
                "slots": { "b": { "color": [[0, "#ff000000"]], "alpha": [[0, 1], [0.5, 0]] } }
              } }
            }
            """);
        animation.AnimationName = "go";
        animation.Skeleton!.ScaleX = -1;

        _host.Step(1, 0.25f);

        var bounds = animation.GetComponent<MeshRenderer>()!.Bounds;
        Assert.True(Vector3.Distance(new(-1, 3, 0), bounds.Center) < 1e-4f, $"{bounds}");
        Assert.Equal(3, bounds.Size.X, 1e-4f);
        // The colour keys end in alpha 00, but the slot's alpha comes from the alpha keys, halfway
        // from 1 to 0.
        Assert.Equal(new Color(1, 0, 0, 0.5f), animation.Skeleton.FindSlot("b")!.Color);
    }

    /// <summary>
    /// The same name again, or an unknown one, keeps the running entry with its time. Once Loop has
    /// changed, the same name gives a new entry.
    /// </summary>
    [Fact]
    public void The_animation_name_restarts_only_what_differs()
    {
        var animation = _host.AddSkeleton();
        animation.AnimationName = "slide";
        var first = animation.State!.GetCurrent(0);

        animation.AnimationName = "slide";
        animation.AnimationName = "unknown";
        Assert.Same(first, animation.State.GetCurrent(0));

        animation.Loop = true;
        animation.AnimationName = "slide";
        Assert.NotSame(first, animation.State.GetCurrent(0));

        animation.AnimationName = "";
        Assert.Null(animation.State.GetCurrent(0));
    }

    /// <summary>
    /// The new attachment inherits position and rotation and is shown at once, without a step.
    /// Scale 2 carries over as it is, and fitSize doubles it to 4.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void A_replaced_attachment_takes_the_old_ones_place(bool fitSize, float scale)
    {
        var animation = _host.AddSkeleton();
        var small = (Sprite)_host.Assets["small"];
        // Replacing needs a skin to put the attachment in, so the call throws until SetSkin has
        // run.
        Assert.Throws<NullReferenceException>(
            () => animation.ReplaceAttachment(small, Material.Default, "arm", "open"));
        animation.SetSkin("gloved");

        var made = animation.ReplaceAttachment(small, Material.Default, "arm", "open", fitSize);

        Assert.Same(made, animation.Skeleton!.FindSlot("arm")!.Attachment);
        Assert.Equal((0.1f, 0.2f, 90, scale, scale), (made.X, made.Y, made.Rotation, made.ScaleX, made.ScaleY));
        // An attachment that the call did not name can still be found afterwards.
        Assert.NotNull(animation.Skeleton.GetAttachment("arm", "fist"));
    }

    /// <summary>
    /// The alpha is set after the skeleton was built and must still arrive in the vertices: 0.2 *
    /// 255 = 51.
    /// </summary>
    [Fact]
    public void Overridden_materials_and_a_late_alpha_reach_the_draw_list()
    {
        var animation = _host.AddSkeleton();
        animation.MaterialOverrides[Material.Default] = Material.Additive;
        animation.Skeleton!.Alpha = 0.2f;
        _host.Step();

        var list = new DrawList();
        animation.GetComponent<MeshRenderer>()!.DrawInto(list, _host.Add<Camera>());

        Assert.Same(Material.Additive, list.Batches[0].Material);
        Assert.Equal(51, list.Vertices[0].Color.A);
    }

    /// <summary>
    /// The skeleton names a sprite by its key in the atlas, not by an asset path. The 50 pixel
    /// picture gives a width of 0.5, and the blend comes through the atlas from its material.
    /// </summary>
    [Fact]
    public void A_packed_skeleton_takes_sprites_and_their_material_from_its_atlas()
    {
        _host.UseContent(
            ("art/pad.svg", TestHost.Svg(50, 20)),
            ("art/glow.material.json", """{ "blend": "Additive" }"""),
            ("art/paws.data.json", """
                { "type": "Skeletal.SkeletonAtlas", "Sprites": { "paw": "art/pad" }, "Material": "art/glow" }
                """),
            ("rig.skeleton.json", """
                { "atlas": "art/paws", "bones": { "paw": {} }, "slots": { "paw": { "sprite": "paw" } } }
                """));

        var paw = _host.Asset<SkeletonData>("rig").DefaultSkin.GetAttachment("paw", "paw")!;

        Assert.Equal((0.5f, BlendMode.Additive), (paw.Width, paw.Material!.Blend));
    }

    /// <summary>
    /// The mix of 100 seconds outlasts all five that follow, so both animations are applied in each
    /// measured frame, and looping keeps events coming.
    /// </summary>
    [Fact]
    public void Playing_mixing_and_reporting_allocate_nothing()
    {
        var state = _host.AddSkeleton().State!;
        state.SetAnimation(0, "lift", true);
        _host.Step();
        state.SetAnimation(0, "slide", true).MixDuration = 100;
        state.Event += (_, _) => { };
        // Lets buffers grow and first-use work happen before the count is taken.
        _host.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Advance(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Each row damages one spot of a valid skeleton and expects the path to that spot. A key at
    /// the same time as the one before it is refused too, as the row with two keys at 0 shows.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"root\"", "\"parent\": \"arm\"", "bones.arm.parent: no bone \"arm\"")]
    [InlineData("\"small\"", "\"tiny\"", "slots.arm.attachments.open: there is no Sprite \"tiny\"")]
    [InlineData("\"gloved\": { \"arm\"", "\"gloved\": { \"leg\"", "skins.gloved.leg: there is no slot")]
    [InlineData("[1, 100, 0]", "[0, 100, 0]", "animations.slide.bones.arm.move[1]: each key must come later")]
    [InlineData("[1, 100, 0]", "[1, 100]", "animations.slide.bones.arm.move[1]: expected [time, x, y]")]
    [InlineData("[1, 100, 0]", "[1, 100, 0, \"Wobble\"]", "animations.slide.bones.arm.move[1][3]: expected one of")]
    [InlineData("[[0, 0, 100]]", "[]", "animations.lift.bones.root.move: expected at least one key")]
    [InlineData("[[0, 0, 100]]", "[[2, 0, 100]]", "animations.lift.duration: the animation has keys up to 2")]
    [InlineData("[0, \"fist\"]", "[0, \"paw\"]", "animations.lift.slots.arm.show[0][1]: the slot \"arm\" has no")]
    [InlineData("\"events\"", "\"event\"", "animations.slide.event: unknown field")]
    public void A_mistake_is_reported_with_its_file_and_field(string right, string wrong, string message)
    {
        // Replace returns the text unchanged if it finds nothing; the skeleton would then load and
        // the test fail, so the rows must keep up with ArmSkeleton.
        var json = TestHost.ArmSkeleton.Replace(right, wrong);

        var error = Assert.Throws<ContentException>(() => _host.ReadSkeleton(json));

        Assert.StartsWith($"arm.skeleton.json: {message}", error.Message);
    }
}
