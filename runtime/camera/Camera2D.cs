namespace Ozmar;

/// <summary>Sizes an orthographic camera, once, so that the whole design area is on the screen.</summary>
public class Camera2D : Component
{
    private const float PixelsPerUnit = 100;

    public Camera Camera = null!;
    public int DesignWidth = 750;
    public int DesignHeight = 1500;

    protected override void Awake()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var visibleHeight = (float)DesignWidth / DesignHeight < aspect ? DesignHeight : DesignWidth / aspect;
        Camera.OrthographicSize = visibleHeight / PixelsPerUnit / 2;
    }
}
