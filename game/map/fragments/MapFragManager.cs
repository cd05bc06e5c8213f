using Ozmar;

namespace Game;

/// <summary>
/// Loads the sprites of its child fragments while they are near the camera, and gives each back once it has been out
/// of view for <see cref="assetReleaseThreshold"/> seconds. The fragments and the camera are fixed when it first
/// starts or shows.
/// </summary>
public sealed partial class MapFragManager : Component
{
    /// <summary>Seconds out of view before a fragment's sprite is given back.</summary>
    public float assetReleaseThreshold = 5;

    /// <summary>World units added to every side of the camera's view.</summary>
    public float viewOffset = 30;

    /// <summary>The folder of every fragment's path.</summary>
    public string loadPathPrefix = "";

    private readonly List<MapFragItem> _fragList = [];
    private Camera? _camera;
    private float _aspect;
    private bool _disabled;
    private bool _hasInited;
    private float _minX, _maxX, _minY, _maxY;

    /// <summary>
    /// Loads the fragments that are in view now, and calls back once, when all of them have loaded: at once if there
    /// are none or they already have.
    /// </summary>
    public void InitShow(Action? callback)
    {
        Initialise();
        var waiting = new InitShowWait(callback);
        if (_camera is { IsAlive: true } camera)
        {
            ComputeWindow(camera);
            foreach (var fragment in _fragList)
            {
                if (InView(fragment.pos))
                    fragment.ShowAndWait(waiting.Add());
            }
        }

        waiting.Done();
    }

    public void ReleaseAll()
    {
        foreach (var fragment in _fragList)
            fragment.Release();
    }

    protected override void Start() => Initialise();

    protected override void OnEnable() => _disabled = false;

    protected override void OnDisable()
    {
        _disabled = true;
        Pass();
    }

    protected override void Update() => Pass();

    private void Initialise()
    {
        if (_hasInited)
            return;

        _hasInited = true;
        _camera = JsEngine.MainCamera;
        _aspect = _camera?.Aspect ?? 1;
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<MapFragSpriteLoader>() is { } loader)
                _fragList.Add(new MapFragItem(loader, child.Position, assetReleaseThreshold, loadPathPrefix));
        }
    }

    /// <summary>Shows what is in view; the rest counts its time out of view, or goes at once while disabled.</summary>
    private void Pass()
    {
        if (_camera is not { IsAlive: true } camera)
            return;

        var dt = Time.DeltaTime;
        ComputeWindow(camera);
        foreach (var fragment in _fragList)
        {
            if (InView(fragment.pos))
                fragment.Show(null);
            else if (_disabled)
                fragment.Release();
            else
                fragment.Unshow(dt);
        }
    }

    private void ComputeWindow(Camera camera)
    {
        var (height, center) = (camera.OrthographicSize, camera.Transform.Position);
        var width = height * _aspect;
        (_minX, _maxX) = (center.X - width - viewOffset, center.X + width + viewOffset);
        (_minY, _maxY) = (center.Y - height - viewOffset, center.Y + height + viewOffset);
    }

    private bool InView(Vector3 position) =>
        _minX < position.X && position.X < _maxX && _minY < position.Y && position.Y < _maxY;

    /// <summary>Counts the loads of one <see cref="InitShow"/> that have yet to report, and calls back at none.</summary>
    private sealed class InitShowWait(Action? callback)
    {
        private int _initBlock = 1;
        private Action? _initShowCb = callback;

        public Action Add()
        {
            _initBlock++;
            return Done;
        }

        public void Done()
        {
            if (--_initBlock > 0)
                return;

            var callback = _initShowCb;
            _initShowCb = null;
            callback?.Invoke();
        }
    }
}
