/*
 * Renders a UI of two bands, red above blue, into textures through the two capture helpers of
 * FGUIHelper. Each capture is requested first and read only after a host step, because the texture
 * is handed over in a callback.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class UICaptureTests
{
    [Fact]
    public void A_capture_of_the_UI_sees_what_the_UI_camera_sees_the_right_way_up()
    {
        using var host = new TestHost(200, 100, graphics: true);
        host.Add<Bootstrap>().Enabled = false;
        host.BuildUI("""
            { "children": [
              { "type": "graph", "size": [200, 50], "color": "#f00" },
              { "type": "graph", "y": 50, "size": [200, 50], "color": "#00f" }] }
            """);
        var (small, given) = ((Color?)null, RTHelper.GetTemp(200, 100));
        RenderTexture? filled = null;

        FGUIHelper.Capture(100, 50, texture =>
        {
            // The capture is half the stage's size and rows count from the bottom, so row 40 of 50
            // lies in the upper, red band.
            small = Read(texture, 50, 40);
            RTHelper.ReleaseTemp(texture);
        });
        host.Step();
        FGUIHelper.CaptureToTexture(given, texture => filled = texture);
        host.Step();

        Assert.Equal(new Color(1, 0, 0), small);
        Assert.Same(given, filled);
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (Read(given, 100, 90), Read(given, 100, 10)));
        Assert.Equal(CameraClear.DepthOnly, Stage.Instance.CaptureCamera.Clear);
    }

    private static Color Read(RenderTexture texture, int x, int y)
    {
        var copy = new Texture2D(texture.Width, texture.Height);
        copy.ReadPixels(texture, new RectInt(0, 0, texture.Width, texture.Height), 0, 0);
        return copy.GetPixel(x, y);
    }
}
