/*
 * Plays the highlight scene and follows its guide across two controls, tapping the shade to move
 * on; the tap disposes the current highlight, so the loop looks up a new one in each round.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class HighlightSceneTests
{
    [Fact]
    public void The_guide_lights_each_control_in_its_place_and_a_tap_moves_on()
    {
        using var host = new TestHost(developmentScene: "highlight");
        host.Play();
        var root = UIRoot.Instance;
        var board = (UIComponent)root.GetChildAt(0);
        var shade = root.Require<UIObject>("shade");

        foreach (var target in new[] { "avatar", "coins" })
        {
            host.Step(2);
            var highlight = root.Require<HighlightNode>("highlight");
            // The highlight reaches 10 units beyond the control on all sides, so its size grows by
            // 20.
            var place = board.GetChild(target)!.TransformPoint(Vector2.Zero, root) - new Vector2(10);
            Assert.Equal(place, highlight.Position);
            Assert.Equal(board.GetChild(target)!.Size + new Vector2(20), highlight.Texture!.Size);
            host.Click(shade);
            Assert.True(highlight.IsDisposed);
        }
    }
}
