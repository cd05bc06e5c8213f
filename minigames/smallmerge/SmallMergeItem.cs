namespace Game;

/// <summary>A shaped piece of a small merge level, covering a rectangle of cells when it sits in the box.</summary>
public sealed class SmallMergeItem : Component, IDebugDrawing
{
    private static readonly Color CellColor = new(1, 0, 0, 0.3f);
    private static readonly Color CentreColor = new(1, 0.92156863f, 0.015686275f, 1);
    private const float CellShare = 0.9f;
    private const float CentreRadius = 0.1f;

    /// <summary>The renderer of the child "sprite", taken when the piece starts.</summary>
    public SpriteRenderer Sprite = null!;

    /// <summary>True while the piece sits in the box.</summary>
    public bool isPlace;

    /// <summary>The cells covered: columns, rows.</summary>
    public Vector2Int Size;

    /// <summary>From the piece's position to the centre of its block of cells, in world units.</summary>
    public Vector2 gridOffset;

    /// <summary>The cell edge of the debug drawing; the level sets it to its box's.</summary>
    public float gridSize = 1;

    public bool showDebugGrid = true;

    private int[] _occupiedGridIndices = [];

    /// <summary>False once the scripts or a merge have put the piece away, and once it is destroyed.</summary>
    public bool IsActive() => IsAlive && SceneObject.ActiveInHierarchy;

    /// <summary>Whether a world point falls on the piece's picture, edges included.</summary>
    public bool IsPointInside(Vector2 worldPoint)
    {
        if (!IsActive())
            return false;

        var picture = Sprite.Transform;
        var local = picture.InverseTransformPoint(new(worldPoint, picture.Position.Z));
        var bounds = Sprite.LocalBounds;
        return local.X >= bounds.Min.X && local.X <= bounds.Max.X && local.Y >= bounds.Min.Y && local.Y <= bounds.Max.Y;
    }

    /// <summary>The box's cells under the piece, by index, in rows from the lower left.</summary>
    public void SetOccupiedGridIndices(int[] indices) => _occupiedGridIndices = indices;

    public int[] GetOccupiedGridIndices() => _occupiedGridIndices;

    void IDebugDrawing.DrawDebug()
    {
        if (!showDebugGrid)
            return;

        var centre = Transform.Position + new Vector3(gridOffset, 0);
        var edge = CellShare * gridSize;
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var at = centre + new Vector3(x - (Size.X - 1) * 0.5f, y - (Size.Y - 1) * 0.5f, 0) * gridSize;
                DebugLines.AddBox(Matrix4x4.CreateScale(edge) * Matrix4x4.CreateTranslation(at), CellColor);
            }
        }

        DebugLines.AddWireSphere(centre, CentreRadius, CentreColor);
    }

    protected override void OnEnable() => DebugLines.Follow(this);

    protected override void Start() =>
        Sprite = Transform.Find("sprite")?.GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"The piece \"{Name}\" has no child \"sprite\" with a picture.");

    protected override void OnDisable() => DebugLines.Forget(this);
}
