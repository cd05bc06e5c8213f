/*
 * Spawns single add-on templates of the merge board and checks how their components answer to
 * calls and to a reset of the node they belong to. The components react through
 * MergeNode.ResetNode, so several tests reset the node and then look at the add-on. Frames are
 * advanced only where a clip's time or a sprite's loading matters.
 */
using Game;

namespace Ozmar.Tests.MergeBoard;

public sealed class AddOnTests : IDisposable
{
    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Effects_change_frames_only_where_they_have_them_and_a_reset_forgets_their_loop()
    {
        var twoFrames = _host.Spawn<ProducerEffectTwoFA>("addons/two_effects");
        var (standard, fast) = (twoFrames.defaultAnimation, twoFrames.changedAnimation);
        Assert.Same(standard, twoFrames.frameAnimation.AnimationAsset);
        // This effect ignores an animation passed to it and changes to its own changedAnimation
        // when called without one.
        twoFrames.ChangeFrameAnim(fast);
        Assert.Same(standard, twoFrames.frameAnimation.AnimationAsset);
        twoFrames.ChangeFrameAnim();
        Assert.Same(fast, twoFrames.frameAnimation.AnimationAsset);
        twoFrames.ResetDefaultAnim();
        Assert.Same(standard, twoFrames.frameAnimation.AnimationAsset);

        var common = _host.Spawn<CommonMergeEffect>("addons/common_effect");
        // The common effect does the opposite: it takes the animation it is given, and has no
        // default for a reset to return to.
        common.ChangeFrameAnim(fast);
        common.ResetDefaultAnim();
        Assert.Same(fast, common.frameAnimation.AnimationAsset);

        var node = common.MergeNode;
        common.PlayEffect();
        Assert.True(common.Effect.ActiveSelf && node.Anim.IsClipPlaying("effect"));
        node.ResetNode();
        // Switching the object off and on again shows that the reset also cleared the wish to
        // play, or the effect would start anew on activation.
        node.SceneObject.SetActive(false);
        node.SceneObject.SetActive(true);
        Assert.False(common.Effect.ActiveSelf || node.Anim.IsPlaying);

        _host.Advance(0.5f);
        common.PlayEffect();
        // The clip takes its position from the global clock instead of starting at 0, so it is
        // already past half a second here.
        Assert.Equal(Time.Now, node.Anim["effect"]!.Time);
    }

    [Fact]
    public void A_reset_hides_the_bars_of_an_assistant_and_of_a_wish_but_not_a_full_wish()
    {
        var assistor = _host.Spawn<MergeSpAssistorNode>("addons/assistor");
        assistor.Enable();
        assistor.SetProgress(0.5f);
        assistor.PlayAnimation();
        Assert.True(assistor.CdNode.SceneObject.ActiveSelf && assistor.SpeedNode.ActiveSelf);
        assistor.MergeNode.ResetNode();
        Assert.False(assistor.CdNode.SceneObject.ActiveSelf || assistor.SpeedNode.ActiveSelf);

        var wish = _host.Spawn<MergeSpWish>("addons/wish");
        CDNode[] bars = [wish.UpCD, wish.DownCD, wish.PowerCD, wish.PowerCDFull];
        Array.ForEach(bars, bar => bar.SceneObject.SetActive(true));
        wish.MergeNode.ResetNode();
        // The values follow the order of bars above: only PowerCDFull outlives the reset.
        Assert.Equal([false, false, false, true], bars.Select(bar => bar.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Bit 0 is the first word: 0b0101 shows words 0 and 2, giving "1010". In 0b11010 bits 1 and 3
    /// give "0101", and bit 4 has no word and is ignored.
    /// </summary>
    [Theory]
    [InlineData(0b0101, "1010")]
    [InlineData(0b11010, "0101")]
    [InlineData(0b1111, "1111")]
    public void A_title_badge_shows_the_words_whose_bits_are_set(int flags, string shown)
    {
        var badge = _host.Spawn<MergeQuendari>("addons/words");
        // Sets the opposite bits first, so that each of the four words has to switch on the second
        // call.
        badge.SetWord(0b1111 ^ flags);
        badge.SetWord(flags);
        Assert.Equal(shown, string.Concat(badge.Words.Select(word => word.ActiveSelf ? '1' : '0')));
    }

    [Fact]
    public void Only_a_missing_star_hides_the_star_badge()
    {
        var star = _host.Spawn<MergeRenderStar>("nodes/series");
        star.SetIconStar("board/art/star");
        _host.StepUntil(() => star.IconStar.Renderer.Sprite is not null);
        // Null hides the icon. A key without a sprite still leaves it shown, and the failed load
        // is logged a little later, hence the wait before the errors are taken.
        star.SetIconStar(null);
        Assert.False(star.IconStar.SceneObject.ActiveSelf);
        star.SetIconStar("");
        Assert.True(star.IconStar.SceneObject.ActiveSelf);
        _host.Advance(0.1f);
        Assert.Contains("no Sprite is filed under this key", Assert.Single(_host.TakeErrors()));
    }
}
