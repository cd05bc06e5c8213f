using System.Collections;

namespace Ozmar;

/// <summary>Captures of an engine camera into a render texture, and its view-projection for shaders.</summary>
public static class CameraExtensions
{
    // One capture may be pending at a time: a later request replaces the callbacks of an earlier one that has not run.
    private static Action<RenderTexture>? _afterCapture;
    private static Action? _beforeCapture;
    private static bool _isEndOrFrame;

    static CameraExtensions() => Engine.OnShutdown(static () => (_afterCapture, _beforeCapture, _isEndOrFrame) =
        (null, null, false));

    /// <summary>
    /// Draws the camera into a temporary texture once the frame has been drawn. The texture goes to
    /// <paramref name="afterCapture"/>, which gives it back with <see cref="RTHelper.ReleaseTemp"/>.
    /// </summary>
    public static void Capture(this Camera camera, int width, int height, int antiAliasing,
        Action<RenderTexture> afterCapture, Action? beforeCapture = null) =>
        camera.CaptureToTexture(RTHelper.GetTemp(width, height, antiAliasing), afterCapture, beforeCapture);

    /// <summary>
    /// Draws the camera into the texture once the frame has been drawn, or at once when asked from the callbacks of
    /// a capture that is running.
    /// </summary>
    public static void CaptureToTexture(this Camera camera, RenderTexture renderTexture,
        Action<RenderTexture> afterCapture, Action? beforeCapture = null)
    {
        (_afterCapture, _beforeCapture) = (afterCapture, beforeCapture);
        if (_isEndOrFrame)
            _captureToRenderTexture(camera, renderTexture);
        else
            Bootstrap.Instance.StartRoutine(_captureByCamera(camera, renderTexture));
    }

    /// <summary>
    /// Sets "ozmar_MatrixVP" at once to the camera's perspective view-projection, with oblique terms in m02 and m12.
    /// </summary>
    public static void ConfigOzmarMatrix(this Camera camera, float horizontalOblique = 0, float verticalOblique = 0,
        bool renderToTexture = false)
    {
        var projection = Projections.Perspective(
            camera.FieldOfView, camera.Aspect, camera.NearClipPlane, camera.FarClipPlane);
        (projection.M31, projection.M32) = (horizontalOblique, verticalOblique);
        Shader.Globals.SetMatrix(
            ShaderConfig.IDOzmarMatrixVP, camera.WorldToCameraMatrix * Projections.ForDevice(projection, renderToTexture));
    }

    private static IEnumerator _captureByCamera(Camera camera, RenderTexture renderTexture)
    {
        yield return Wait.EndOfFrame;
        _isEndOrFrame = true;
        try
        {
            _captureToRenderTexture(camera, renderTexture);
        }
        finally
        {
            _isEndOrFrame = false;
        }
    }

    private static void _captureToRenderTexture(Camera camera, RenderTexture renderTexture)
    {
        if (_beforeCapture is { } before)
        {
            _beforeCapture = null;
            before();
        }

        var target = camera.TargetTexture;
        camera.TargetTexture = renderTexture;
        try
        {
            camera.Render();
        }
        finally
        {
            camera.TargetTexture = target;
        }

        if (_afterCapture is { } after)
        {
            _afterCapture = null;
            after(renderTexture);
        }
    }
}
