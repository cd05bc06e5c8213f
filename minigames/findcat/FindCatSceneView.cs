using FindCat.Scene;

namespace Ozmar.Scene;

/// <summary>
/// Pans and zooms an orthographic camera over a flat scene centred on the world origin, keeping the playable part of
/// the screen inside it. World units at view scale 1 are 100 UI pixels; the view scale is half the full screen's
/// height over the orthographic size.
/// </summary>
public sealed partial class FindCatSceneView
{
    /// <summary>The UI pixels of the full screen's top band, which lies over the scene but outside the playable area.</summary>
    private const float TopBand = 181;

    /// <summary>Derived from the orthographic size on every change, for the scripts' own scaling.</summary>
    public float UIScale = 1;

    private float _cameraOrtho;
    private Vector2 _screenSize;
    private float _fullScreenOrtho;
    private Vector2 _cameraPos;
    private Vector2 _minCameraPos, _maxCameraPos;
    private Vector2 _sceneSize;
    private float _minScale = 0.1f, _maxScale = 10;
    private float _minOrtho = 0.1f, _maxOrtho = 1000;
    private Vector2 _scaleCenter;
    private float _viewScale = 1, _invViewScale = 1;
    private readonly Camera _mainCamera = JsEngine.MainCamera;
    private float _pixelWidth;
    private float _pixelHightMax;
    private Vector2 _originSceneSize;
    private Action _blockAdd = null!, _blockDec = null!;
    private Vector3 _screenPointRU, _screenPointLD;

    /// <summary>What a scale request became.</summary>
    public enum ScaleResult
    {
        Normal = 0,
        MaxScale = 1,
        MinScale = 2,
    }

    /// <summary>The camera that is zoomed, moved and used for clicks.</summary>
    public ISceneCamera Camera { get; [HostOnly] set; } = null!;

    public float ViewScale => _viewScale;

    public float CameraOrtho
    {
        get => _cameraOrtho;
        set
        {
            Camera.OrthoSize = value;
            var (n, m, big) = (FindCatConstant.NodeScale, _minOrtho, _maxOrtho);
            var a = n * big / m;
            var k = (m - big) / (n - big);
            // Limits that meet the node scale leave the mapping without a slope: the last good value stands.
            var uiScale = m * (a + k * (value - a)) / n;
            if (float.IsFinite(uiScale))
                UIScale = uiScale;
            _cameraOrtho = value;
            _viewScale = _fullScreenOrtho / value;
            _invViewScale = 1 / _viewScale;
        }
    }

    public static float RemapUnclamped(float x, float a, float b, float c, float d) => (x - a) / (b - a) * (d - c) + c;

    /// <summary>
    /// Takes the camera's present orthographic size; <paramref name="screenSize"/> is the full screen in UI pixels.
    /// </summary>
    public void Init(ISceneCamera camera, Vector2 screenSize, Action blockAdd, Action blockDec,
        object? findCatGameScene)
    {
        (_blockAdd, _blockDec, Camera) = (blockAdd, blockDec, camera);
        _cameraOrtho = camera.OrthoSize;
        _screenSize = screenSize * 0.01f;
        _fullScreenOrtho = _screenSize.Y * 0.5f;
        MeasurePlayableArea(camera.GetCamera());
    }

    /// <summary>The screen corners of the playable area, which a resized window moves.</summary>
    private void MeasurePlayableArea(Platform.Camera camera)
    {
        _pixelWidth = camera.PixelWidth;
        var fullHeight = _screenSize.Y * 100;
        _pixelHightMax = (fullHeight - TopBand) / fullHeight * camera.PixelHeight;
        _screenPointRU = new(_pixelWidth, _pixelHightMax, 0);
        _screenPointLD = Vector3.Zero;
    }

    /// <summary>Takes a level's size and limits, and shows it.</summary>
    public void SetView(ViewInfo viewInfo, Vector2 initPosition, float initScale)
    {
        _sceneSize = viewInfo.SceneSize + FindCatConstant.SceneSizeOffset;
        _originSceneSize = viewInfo.SceneSize;
        // The level's least zoom, raised until the scene with its offset fills the screen both ways. Taken as the
        // larger of the three, it also fits a level that sets no least zoom (0), where a factor on it would be NaN.
        var fit = MathF.Max(_screenSize.X / _sceneSize.X, _screenSize.Y / _sceneSize.Y);
        _minScale = MathF.Max(fit, viewInfo.MinScale);
        _maxScale = MathF.Max(_minScale, viewInfo.MaxScale);
        _minOrtho = _fullScreenOrtho / _maxScale;
        _maxOrtho = _fullScreenOrtho / _minScale;
        Show(initPosition, initScale);
    }

    public void Show(Vector2 position, float scale)
    {
        _cameraPos = position;
        _scaleCenter = Vector2.Zero;
        SetScale(scale);
    }

    /// <summary>Zooming in keeps the world point at the scale centre in place; zooming out leaves the camera.</summary>
    public ScaleResult SetScale(float scale)
    {
        var result = ScaleResult.Normal;
        if (scale > _maxScale)
            (scale, result) = (_maxScale, ScaleResult.MaxScale);
        if (scale < _minScale)
            (scale, result) = (_minScale, ScaleResult.MinScale);

        var old = _viewScale;
        CameraOrtho = _fullScreenOrtho / scale;
        UpdateCameraPositionRange();
        var t = Math.Clamp(old / _viewScale, 0, 1);
        SetPosition(_scaleCenter + (_cameraPos - _scaleCenter) * t);
        return result;
    }

    public ScaleResult Scale(float scaleDelta) => SetScale(_viewScale + scaleDelta);

    public ScaleResult ScaleRate(float rate) => SetScale(_viewScale * rate);

    public void SetScaleCenter(Vector2 screenPosition)
    {
        var world = Camera.ScreenToWorldPoint(new(screenPosition, 0));
        _scaleCenter = new(world.X, world.Y);
    }

    /// <summary>World units at view scale 1. It applies during an eased move too, which then sets its own position.</summary>
    public void Move(Vector2 delta)
    {
        UpdateCameraPositionRange();
        SetPosition(_cameraPos + delta * _invViewScale);
    }

    public void SetPosition(Vector2 position)
    {
        _cameraPos = Clamp(position);
        Place(_cameraPos);
    }

    [HostOnly]
    public void UpdateCameraPositionRange() => UpdateRange();

    [HostOnly]
    public void UpdateCameraPositionSoftRange() => UpdateRange();

    /// <summary>
    /// The camera positions that keep the playable area inside the scene at the present size. Where the area is
    /// wider than the scene, the minimum lies above the maximum.
    /// </summary>
    private void UpdateRange()
    {
        MeasurePlayableArea(Camera.GetCamera());
        var p = _mainCamera.Transform.Position;
        var right = _mainCamera.ScreenToWorldPoint(_screenPointRU);
        var left = _mainCamera.ScreenToWorldPoint(_screenPointLD);
        var half = _originSceneSize / 2;
        _minCameraPos = new(p.X - left.X - half.X, p.Y - left.Y - half.Y);
        _maxCameraPos = new(p.X + half.X - right.X, p.Y + half.Y - right.Y);
    }

    private Vector2 Clamp(Vector2 position) => new(Clamp(position.X, _minCameraPos.X, _maxCameraPos.X),
        Clamp(position.Y, _minCameraPos.Y, _maxCameraPos.Y));

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private void Place(Vector2 position) => Camera.Position = new(position, Camera.Position.Z);

    /// <summary>One level's size and zoom limits, in world units and view scales.</summary>
    public record struct ViewInfo(Vector2 SceneSize, Vector2 SoftMargin, float MinScale, float MaxScale)
    {
        public Vector2 SceneSize = SceneSize, SoftMargin = SoftMargin;
        public float MinScale = MinScale, MaxScale = MaxScale;
    }
}
