/*
 * Plays a two-frame GIF from a file in a UI component and checks pixels of the screen before and
 * after the frame changes.
 */
using Platform.UI;

namespace Ozmar.Tests.Video;

public sealed class VideoPictureTests
{
    [Fact]
    public void The_surface_shows_the_frame_that_plays_upright_and_whole()
    {
        using var host = new TestHost(200, 200, graphics: true);
        var path = host.TempPath("clip.gif");
        Color32[] colors = [new(242, 118, 92, 255), new(126, 190, 92, 255)];
        File.WriteAllBytes(path, GifFile.Solid(8, 4, colors, (0, 10), (1, 10)));
        var player = host.Add<VideoPlayer>();
        player.Url = path;
        var root = (UIComponent)UIRoot.Instance.AddChild(new UIComponent { Size = new(200, 200) });
        player.AddVideoComponent(root, 100, 50);
        host.StepUntil(() => player.IsPrepared);

        var first = host.Screenshot();
        host.StepUntil(() => player.Frame == 1);
        var second = host.Screenshot();

        // The picture of 100 by 50 covers x 0 to 100 and y 150 to 200 of the screenshot, so the
        // next two points lie just outside its area and stay black. The last point, near a corner,
        // shows that the second frame fills it.
        first.AssertPixel(50, 175, colors[0]);
        first.AssertPixel(150, 175, Color.Black);
        first.AssertPixel(50, 125, Color.Black);
        second.AssertPixel(95, 155, colors[1]);
    }
}
