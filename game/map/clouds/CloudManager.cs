namespace Game;

/// <summary>Keeps each of its clouds switched on only while it overlaps the camera's view, grown by a margin.</summary>
public sealed class CloudManager : Component
{
    /// <summary>In world units, on every side of the view.</summary>
    public float viewOffset = 10;

    private readonly List<CloudMovement> _cloudList = [];
    private Camera? _camera;
    private float _aspect;

    /// <summary>A cloud that is already listed is not listed twice.</summary>
    public void AddCloud(CloudMovement cloud)
    {
        if (!_cloudList.Contains(cloud))
            _cloudList.Add(cloud);
    }

    protected override void Start()
    {
        _camera = Camera.Main;
        _aspect = _camera?.Aspect ?? 1;
        foreach (var cloud in SceneObject.GetComponentsInChildren<CloudMovement>())
            AddCloud(cloud);
    }

    protected override void Update()
    {
        if (_camera is not { IsAlive: true } camera)
            return;

        var (height, center) = (camera.OrthographicSize, camera.Transform.Position);
        var width = height * _aspect;
        for (var i = _cloudList.Count - 1; i >= 0; i--)
        {
            var cloud = _cloudList[i];
            if (!cloud.IsAlive)
            {
                _cloudList.RemoveAt(i);
                continue;
            }

            var (at, half) = (cloud.Transform.Position, cloud.size * 0.5f);
            var overlaps = center.Y + height + viewOffset > at.Y - half.Y
                && center.X - width - viewOffset < at.X + half.X
                && center.X + width + viewOffset > at.X - half.X
                && center.Y - height - viewOffset < at.Y + half.Y;
            cloud.SceneObject.SetActive(overlaps);
        }
    }
}
