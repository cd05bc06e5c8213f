using Ozmar;

namespace Game;

/// <summary>
/// The box of a small merge level: a grid of cells, some of them blocked, which previews where a held piece would
/// land and keeps the cells that placed pieces cover. Cell (x, y) counts from the lower left.
/// </summary>
public sealed class SmallMergeBox : Component, IDebugDrawing
{
    private static readonly Color FreeCell = new(0, 1, 0, 0.2f);
    private static readonly Color BlockedCell = new(1, 0, 0, 0.2f);

    /// <summary>Columns (x) and rows (y).</summary>
    public Vector2Int Size;

    /// <summary>The edge of one cell, in the box's local units.</summary>
    public float gridSize;

    /// <summary>One cell, carrying a <see cref="SmallMergeGrid"/>.</summary>
    public ObjectTemplate gridPrefab = null!;

    /// <summary>Cells that can never be used.</summary>
    [HostOnly] public Vector2Int[]? blockedPositions;

    /// <summary>The lower-left corner of cell (0, 0), from the child "begin".</summary>
    private Vector3 _beginPos;

    /// <summary>Cell (x, y) at x + y * Size.X.</summary>
    private SmallMergeGrid[] _grids = [];

    /// <summary>Lights the cells under a piece: yellow where free, all green when the whole piece fits.</summary>
    public void UpdateGridStates(SmallMergeItem item)
    {
        SetAllStates(SmallMergeGrid.GridState.Empty);
        if (!item.IsActive())
            return;

        var (first, last) = CellsOf(item);
        var fits = true;
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (IsGridBlocked(x, y) || IsGridOccupied(x, y))
                    fits = false;
                else
                    GridAt(x, y).SetState((int)SmallMergeGrid.GridState.Hovering);
            }
        }

        if (fits)
            SetStates(first, last, SmallMergeGrid.GridState.Occupied);
    }

    /// <summary>
    /// Snaps the piece onto the cells under it and marks them covered, or changes nothing when one of them is not
    /// free. A piece that is moved again must first give its cells back with <see cref="ClearOccupied"/>.
    /// </summary>
    public bool TryPlaceItem(SmallMergeItem item)
    {
        item.isPlace = false;
        if (!item.IsActive())
            return false;

        var (first, last) = CellsOf(item);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (IsGridBlocked(x, y) || IsGridOccupied(x, y))
                    return false;
            }
        }

        var covered = new int[item.Size.X * item.Size.Y];
        for (int y = first.Y, i = 0; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++, i++)
            {
                GridAt(x, y).SetOccupied(true);
                covered[i] = x + y * Size.X;
            }
        }

        item.SetOccupiedGridIndices(covered);
        var middle = Transform.TransformPoint(new(
            _beginPos.X + gridSize * (first.X + item.Size.X * 0.5f),
            _beginPos.Y + gridSize * (first.Y + item.Size.Y * 0.5f), 0));
        item.Transform.Position = middle - new Vector3(item.gridOffset, 0);
        item.Transform.SetLocalZ(0);
        item.isPlace = true;
        return true;
    }

    /// <summary>Frees the cells that the piece was last placed on; its list of them stays.</summary>
    public void ClearOccupied(SmallMergeItem item)
    {
        // A list set by a script may name a cell the box lacks; then no cell is freed, rather than some of them.
        var indices = item.GetOccupiedGridIndices();
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)_grids.Length)
                throw new ArgumentOutOfRangeException(
                    nameof(item), $"\"{item.Name}\" covers cell {index}, which the box does not have.");
        }

        foreach (var index in indices)
            _grids[index].SetOccupied(false);
    }

    /// <summary>True outside the box, too.</summary>
    public bool IsGridBlocked(int x, int y) =>
        !IsInside(x, y) || (blockedPositions is { } blocked && Array.IndexOf(blocked, new Vector2Int(x, y)) >= 0);

    /// <summary>True outside the box, too.</summary>
    public bool IsGridOccupied(int x, int y) => !IsInside(x, y) || GridAt(x, y).IsOccupied();

    /// <summary>
    /// The cell that a piece of that size centres on: the one under its centre for an odd size, the nearest corner
    /// between cells for an even one, counted as the cell above and to the right of it.
    /// </summary>
    [HostOnly]
    public Vector2Int GetGridCoordinate(Vector3 worldPos, Vector2Int itemSize, Vector2 itemOffset)
    {
        var local = Transform.InverseTransformPoint(new(worldPos.X + itemOffset.X, worldPos.Y + itemOffset.Y, 0));
        var cells = (new Vector2(local.X, local.Y) - new Vector2(_beginPos.X, _beginPos.Y)) / gridSize;
        return new(Anchor(cells.X, itemSize.X), Anchor(cells.Y, itemSize.Y));
    }

    /// <summary>The world position of a cell's centre.</summary>
    [HostOnly]
    public Vector2 GetGridWorldPosition(int x, int y) => Transform.TransformPoint(CellCentre(x, y)).AsVector2();

    void IDebugDrawing.DrawDebug()
    {
        if (_beginPos == Vector3.Zero && Transform.Find("begin") is { } begin)
            _beginPos = begin.LocalPosition;

        var toWorld = Transform.LocalToWorldMatrix;
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var cube = Matrix4x4.CreateScale(gridSize, gridSize, 0.1f)
                    * Matrix4x4.CreateTranslation(CellCentre(x, y)) * toWorld;
                DebugLines.AddBox(cube, IsGridBlocked(x, y) ? BlockedCell : FreeCell);
                DebugLines.AddWireBox(cube, Color.White);
            }
        }
    }

    protected override void OnEnable() => DebugLines.Follow(this);

    protected override void Start()
    {
        _beginPos = Transform.Find("begin")?.LocalPosition
            ?? throw new InvalidOperationException($"The box \"{Name}\" has no child \"begin\".");
        _grids = new SmallMergeGrid[Size.X * Size.Y];
        var scale = gridSize / gridPrefab.LocalScale.X;
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var cell = gridPrefab.Instantiate(Transform);
                cell.Transform.LocalScale = new(scale, scale, 1);
                cell.Transform.LocalPosition = CellCentre(x, y);
                cell.Name = $"Grid_{x}_{y}";
                _grids[x + y * Size.X] = cell.GetComponent<SmallMergeGrid>()
                    ?? throw new InvalidOperationException($"The cell of \"{Name}\" has no {nameof(SmallMergeGrid)}.");
            }
        }

        SetAllStates(SmallMergeGrid.GridState.Empty);
    }

    protected override void OnDisable() => DebugLines.Forget(this);

    private static int Anchor(float cells, int size) =>
        size % 2 == 1 ? (int)MathF.Floor(cells) : (int)MathF.Round(cells, MidpointRounding.ToEven);

    private Vector3 CellCentre(int x, int y) =>
        new(_beginPos.X + gridSize * x + gridSize * 0.5f, _beginPos.Y + gridSize * y + gridSize * 0.5f, _beginPos.Z);

    /// <summary>The lower-left and upper-right cells of the piece, which may lie outside the box.</summary>
    private (Vector2Int First, Vector2Int Last) CellsOf(SmallMergeItem item)
    {
        var anchor = GetGridCoordinate(item.Transform.Position, item.Size, item.gridOffset);
        var first = anchor - new Vector2Int(item.Size.X / 2, item.Size.Y / 2);
        return (first, first + item.Size - new Vector2Int(1, 1));
    }

    private bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < Size.X && y < Size.Y;

    private SmallMergeGrid GridAt(int x, int y) => _grids[x + y * Size.X];

    private void SetAllStates(SmallMergeGrid.GridState state)
    {
        foreach (var grid in _grids)
            grid.SetState((int)state);
    }

    private void SetStates(Vector2Int first, Vector2Int last, SmallMergeGrid.GridState state)
    {
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
                GridAt(x, y).SetState((int)state);
        }
    }
}
