using Platform.Desktop;

namespace Ozmar.Tests;

// Real frames, for a host that was made with graphics.
public sealed partial class TestHost
{
    /// <summary>Steps one frame and returns what it drew.</summary>
    public Picture Screenshot()
    {
        Assert.True(Graphics.Device is not null, "A screenshot needs new TestHost(graphics: true).");
        Step();
        var frame = Graphics.CaptureScreen();
        var picture = Picture.Of(frame);
        EngineObject.DestroyImmediate(frame);
        return picture;
    }

    /// <summary>A main camera at z = -10 that shows 100 pixels a unit, with the origin in the middle of the screen.</summary>
    public Camera AddCamera(Color? background = null)
    {
        var camera = Add<Camera>();
        camera.SceneObject.Tag = Camera.MainTag;
        camera.Transform.Position = new(0, 0, -10);
        camera.OrthographicSize = Screen.Height / 2f / Sprite.DefaultPixelsPerUnit;
        camera.BackgroundColor = background ?? Color.Black;
        return camera;
    }

    /// <summary>A sprite of one colour, whose texture goes with the host.</summary>
    public Sprite SolidSprite(Color color, int width = 100, int height = 100)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixel(0, 0, color);
        texture.Pixels.Fill(texture.Pixels[0]);
        OnDispose(() => EngineObject.DestroyImmediate(texture));
        return new Sprite(texture);
    }

    private GlDevice OpenWindow(int width, int height)
    {
        VirtualDisplay.UseInThisProcess();
        var window = new Window("Test", new(width, height));
        OnDispose(window.Dispose);
        return window.Graphics;
    }
}
