namespace Ozmar;

/// <summary>
/// Holds the four published view-projections, and uploads them all together before the next camera draws, once for
/// any number of changes.
/// </summary>
public static class CameraSimulatorUpdater
{
    /// <summary>A slot of "ozmar_MatrixVPArray".</summary>
    public enum OzmarVPIndex { One, Two, Three, Four }

    private static readonly Matrix4x4[] _vpMatrixArray = new Matrix4x4[4];
    private static bool _needUpdate;
    private static bool _registered;

    static CameraSimulatorUpdater() => Engine.OnShutdown(static () =>
    {
        Array.Clear(_vpMatrixArray);
        (_needUpdate, _registered) = (false, false);
    });

    /// <exception cref="IndexOutOfRangeException">The index is none of the four slots.</exception>
    public static void UpdateVP(OzmarVPIndex index, Matrix4x4 matrixVP)
    {
        _vpMatrixArray[(int)index] = matrixVP;
        _needUpdate = true;
        if (_registered)
            return;

        // The engine forgets its handlers when it shuts down, so a new engine needs this once more.
        Camera.PreRender -= onCameraPreRender;
        Camera.PreRender += onCameraPreRender;
        _registered = true;
    }

    private static void onCameraPreRender(Camera camera)
    {
        if (!_needUpdate)
            return;

        _needUpdate = false;
        Shader.Globals.SetMatrixArray(ShaderConfig.IDOzmarMatrixVPArray, _vpMatrixArray);
    }
}
