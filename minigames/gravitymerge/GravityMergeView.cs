using Ozmar;

/// <summary>
/// What the camera shows of a gravity merge: the box, which has the game's design shape and stays where the camera
/// looked when the level arrived. At every window size the camera shows all of the box, and nothing in the world moves
/// when the window does. The camera's own size comes back when the view is disposed.
/// </summary>
internal sealed class GravityMergeView : IDisposable
{
    private const float PixelsPerUnit = 100;

    private readonly Camera _camera;
    private readonly float _sizeBefore;
    private readonly Vector2 _design;

    public GravityMergeView(Camera camera)
    {
        _camera = camera;
        _sizeBefore = camera.OrthographicSize;
        _design = camera.GetComponent<Camera2D>() is { } sizer
            ? new(sizer.DesignWidth, sizer.DesignHeight)
            : new(Camera2D.DefaultDesignWidth, Camera2D.DefaultDesignHeight);
        var size = _design / PixelsPerUnit;
        var middle = camera.Transform.Position.AsVector2();
        Box = Rect.FromCorners(middle - size / 2, middle + size / 2);

        Fit();
        Screen.Resized += Fit;
    }

    /// <summary>The box in world units, walls and bars at its sides.</summary>
    public Rect Box { get; }

    public void Dispose()
    {
        Screen.Resized -= Fit;
        if (_camera.IsAlive)
            _camera.OrthographicSize = _sizeBefore;
    }

    private void Fit() => _camera.OrthographicSize = Camera2D.OrthographicSizeFor(_design.X, _design.Y);
}
