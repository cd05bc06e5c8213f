/*
 * Checks that a camera is sized on waking so that the whole design fits the screen, whichever side
 * is the tighter one.
 */
namespace Ozmar.Tests.Framework;

public sealed class Camera2DTests
{
    /// <summary>
    /// The size is half the visible height at 100 pixels a unit. 1500 gives 7.5; on the narrower
    /// 1080 by 2400 screen the width decides: 750 / 0.45 / 200 = 8.3333.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 750, 1500, 7.5f)]
    [InlineData(1080, 2400, 750, 1500, 8.3333f)]
    [InlineData(1000, 1000, 600, 400, 3f)]
    public void The_camera_is_fitted_once_to_show_the_whole_design(
        int screenWidth, int screenHeight, int designWidth, int designHeight, float orthographicSize)
    {
        using var host = new TestHost(screenWidth, screenHeight);
        var holder = new SceneObject("camera");
        holder.SetActive(false);
        var camera = holder.AddComponent<Camera>();
        var fit = holder.AddComponent<Camera2D>();
        (fit.Camera, fit.DesignWidth, fit.DesignHeight) = (camera, designWidth, designHeight);

        holder.SetActive(true);

        Assert.Equal(orthographicSize, camera.OrthographicSize, 0.001f);
    }
}
