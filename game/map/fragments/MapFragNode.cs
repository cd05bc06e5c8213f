/// <summary>Switches a fixed list of objects on while they are within one and a half views of the camera.</summary>
public sealed class MapFragNode : Component
{
    private const float PassInterval = 0.1f, Reach = 1.5f;

    public List<Transform> frags = [];

    /// <summary>Seconds since the last pass.</summary>
    public float Interval;

    private Camera? _camera;

    protected override void Start() => _camera = Camera.Main;

    protected override void Update()
    {
        Interval += Time.DeltaTime;
        if (Interval < PassInterval || _camera is not { IsAlive: true } camera)
            return;

        Interval = 0;
        var (height, center) = (camera.OrthographicSize * Reach, camera.Transform.Position);
        var width = height * camera.Aspect;
        foreach (var frag in frags)
        {
            var at = frag.Position;
            var seen = center.X - width < at.X && at.X < center.X + width
                && center.Y - height < at.Y && at.Y < center.Y + height;
            frag.SceneObject.SetActive(seen);
        }
    }
}
