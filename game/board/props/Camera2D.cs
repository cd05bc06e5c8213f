/// <summary>Sizes an orthographic camera, once, so that the whole design area is on the screen.</summary>
/// <remarks>Unlike the framework's camera sizer it has no default design size: both must be set.</remarks>
public sealed class Camera2D : Component
{
    public Camera Camera = null!;
    public int DesignWidth;
    public int DesignHeight;

    protected override void Awake()
    {
        var screenAspect = (float)Screen.Width / Screen.Height;
        Camera.OrthographicSize = (float)DesignWidth / DesignHeight < screenAspect
            ? DesignHeight / 200f
            : DesignWidth / 200f / screenAspect;
    }
}
