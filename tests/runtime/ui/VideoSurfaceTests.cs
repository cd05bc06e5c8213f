/*
 * Plays a two-frame clip on a surface placed in the UI and compares screenshots with the frame
 * colours. StepUntil waits for the player's second frame, and one more step lets the surface show
 * it.
 */
using Ozmar.Packer;
using Platform.UI;

namespace Ozmar.Tests.UI;

public sealed class VideoSurfaceTests
{
    [Fact]
    public void The_surface_shows_the_frame_that_plays_upright_and_whole()
    {
        using var host = new TestHost(200, 200, graphics: true);
        Color32[] colors = [new(242, 118, 92, 255), new(126, 190, 92, 255)];
        var frames = colors.Select(color => Enumerable.Repeat(color, 8 * 4).ToArray()).ToArray();
        var player = host.Add<VideoPlayer>();
        player.Clip = VideoClip.Decode(GifEncoder.Encode(8, 4, frames, 0.1f));
        var root = (UIComponent)UIRoot.Instance.AddChild(new UIComponent { Size = new(200, 200) });
        player.AddVideoComponent(root, 100, 50);
        host.Step();

        var first = host.Screenshot();
        host.StepUntil(() => player.Frame == 1);
        host.Step();
        var second = host.Screenshot();

        // Screenshot rows count from the bottom, so a surface of 100 by 50 at the top left covers
        // columns 0 to 99 and rows 150 to 199.
        first.AssertPixel(50, 175, colors[0]);
        first.AssertPixel(150, 175, Color.Black);
        first.AssertPixel(50, 125, Color.Black);
        second.AssertPixel(95, 155, colors[1]);
    }
}
