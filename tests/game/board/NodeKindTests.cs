/*
 * Checks what sets the kinds of node and their add-ons apart: skeletons that load late, nodes that
 * switch between two pictures, thorns with stages, boxes of sprites and cell names. The loading
 * tests make their requests at once and then step the host until the pictures arrive, so they
 * cover requests that must wait. They also show that ResetNode differs by kind, as a skeleton node
 * forgets its animation while a switching node keeps it.
 */
using Game;

namespace Ozmar.Tests.MergeBoard;

public sealed class NodeKindTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_is_asked_of_a_skeleton_before_it_has_loaded_waits_for_it()
    {
        var node = _host.Spawn<MergeNodeSkeleton>("nodes/skeleton");
        string? completed = null;
        // No step is taken between these calls, so colour, animation and listener are requested
        // before there is a skeleton and have to be kept until it has loaded.
        node.SetIcon(TestHost.Cat);
        node.SetIconColor(Red);
        node.SetAnimation("wave", loop: false);
        node.SetAnimComplete(entry => completed = entry.Animation.Name);

        _host.StepUntil(() => completed is not null);
        Assert.Equal(("wave", Red), (completed, node.Icon.Spine.Skeleton!.Color));

        node.ResetNode();
        node.SetIcon(TestHost.Cat);
        // Read without a step in between: the skeleton is there at once the second time, and
        // neither the red nor the animation asked for before the reset has come back.
        Assert.Equal(Color.White, node.Icon.Spine.Skeleton!.Color);
        Assert.Null(node.Icon.Spine.State!.GetCurrent(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switching_node_shows_the_picture_asked_for_last(bool skeletonLast)
    {
        var node = _host.Spawn<MergeNodeSpriteAndSkeleton>("nodes/switching");
        node.SetAnimation("walk", loop: true);
        node.UseSprite("items/pear");
        node.UseSkeleton(TestHost.Cat);
        if (!skeletonLast)
            node.UseSprite("items/pear");

        // Both pictures must have arrived before the check, because a late load is what could
        // bring up the one that is no longer wanted.
        _host.StepUntil(() => node.Skeleton.Spine.IsLoaded && node.Sprite.Renderer.Sprite is not null);
        Assert.Equal((skeletonLast, !skeletonLast), (node.SkeletonNode.ActiveSelf, node.SpriteNode.ActiveSelf));

        // The animation outlasts a reset, although the skeleton does not.
        node.ResetNode();
        Assert.False(node.Skeleton.Spine.IsLoaded);
        // Only the skeleton is asked for here. That "walk" plays again means the node kept the
        // animation itself and gave it to the newly loaded skeleton.
        node.UseSkeleton(TestHost.Cat);
        Assert.Equal("walk", node.Skeleton.Spine.State!.GetCurrent(0)!.Animation.Name);
    }

    [Theory]
    [InlineData("item", "icon max")]
    [InlineData("in_out", "icon status")]
    [InlineData("treasure", "max skeleton")]
    [InlineData("thorn", "max skeleton vines")]
    [InlineData("switching", "icon max skeleton")]
    public void Each_kind_lifts_its_own_pictures_for_a_drag(string kind, string lifted)
    {
        var node = _host.Spawn<MergeNode>($"nodes/{kind}");
        node.DragStart();

        // Hidden renderers are included, so a picture that is switched off must be lifted too. The
        // names are sorted to match the second column, which is in alphabetical order.
        var renderers = node.SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        Assert.Equal(lifted.Split(' '), renderers.Where(r => r.SortingLayer == "Grid").Select(r => r.Name).Order());
    }

    [Fact]
    public void A_thorn_lays_out_its_stages_and_ignores_numbers_it_does_not_know()
    {
        var thorn = _host.Spawn<MergeThorn>("nodes/thorn");
        // Read before the stages are set, as the layout may change the width of a segment but must
        // keep its height.
        var height = thorn.Bars1[1].Size.Y;
        thorn.SetOriginStage(2);
        // This 0 and the 4 below are ignored: two segments stay visible and one fill stays lit.
        // The -1 further down is not ignored, as it hides the segments.
        thorn.SetOriginStage(0);
        thorn.SetCurStage(1);
        thorn.SetCurStage(4);

        Assert.Equal([true, true, false], thorn.Bars.Select(segment => segment.ActiveSelf));
        Assert.Equal([true, false, false], thorn.Bars2.Select(fill => fill.SceneObject.ActiveSelf));
        Assert.Equal(0.242f, thorn.Bars[1].Transform.LocalPosition.X, 0.0001f);
        // The second fill is sized although it is still hidden, 0.02 narrower than its segment, so
        // it fits as soon as its stage is reached.
        Assert.Equal((new Vector2(0.45f, height), 0.43f), (thorn.Bars1[1].Size, thorn.Bars2[1].Size.X));

        thorn.SetOriginStage(-1);
        Assert.DoesNotContain(thorn.Bars, segment => segment.ActiveSelf);
    }

    [Fact]
    public void A_box_of_sprites_gives_back_what_it_loaded_and_shows_its_own_again()
    {
        var box = _host.Spawn<MergeEffectBox>("addons/sprite_box");
        var own = box.Loaders[0]!.Renderer.Sprite;
        box.LoadAll(["items/pear", "", "items/cake"]);
        // While the load is under way the loader may show nothing or still its own sprite, so both
        // are ruled out before going on.
        _host.StepUntil(() => box.Loaders[0]!.Renderer.Sprite is { } shown && shown != own);
        // The empty path in the middle leaves its loader with the sprite it had.
        Assert.Same(own, box.Loaders[1]!.Renderer.Sprite);

        box.ResetDefault();

        Assert.All(box.Loaders, loader => Assert.Same(own, loader!.Renderer.Sprite));
        Assert.Equal((0, null), (TestHost.UsersOf<Sprite>("items/pear"), TestHost.UsersOf<Sprite>("items/cake")));
    }

    /// <summary>
    /// Two characters fit on one line, three are broken after the second, and of five the last is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData("香梨", "香梨")]
    [InlineData("向日葵", "向日\n葵")]
    [InlineData("草莓小蛋糕", "草莓\n小蛋")]
    public void A_cell_name_is_cut_to_two_lines_of_two(string name, string shown)
    {
        var label = _host.Spawn<DebugGridName>("addons/cell_name");
        label.SetText(name);
        Assert.Equal(shown, label.Text.Text);
    }
}
