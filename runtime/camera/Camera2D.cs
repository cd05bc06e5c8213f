namespace Ozmar;

/// <summary>Sizes an orthographic camera, once, so that the whole design area is on the screen.</summary>
public class Camera2D : Component
{
    public const int DefaultDesignWidth = 750;
    public const int DefaultDesignHeight = 1500;
    private const float PixelsPerUnit = 100;

    public Camera Camera = null!;
    public int DesignWidth = DefaultDesignWidth;
    public int DesignHeight = DefaultDesignHeight;

    protected override void Awake() => Camera.OrthographicSize = OrthographicSizeFor(DesignWidth, DesignHeight);

    /// <summary>
    /// Half the height, in units, that shows the whole design area (in pixels, at 100 a unit) on the screen as it is
    /// now: all of its height on a screen wider than the design, all of its width on a narrower one.
    /// </summary>
    public static float OrthographicSizeFor(float designWidth, float designHeight)
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var visibleHeight = designWidth / designHeight < aspect ? designHeight : designWidth / aspect;
        return visibleHeight / PixelsPerUnit / 2;
    }
}
