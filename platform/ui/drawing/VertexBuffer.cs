using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>
/// Pooled scratch space for making a mesh. It is given points with y downward and stores them with y negated.
/// </summary>
public sealed class VertexBuffer : IDisposable
{
    private static readonly Stack<VertexBuffer> Pool = [];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    private VertexBuffer()
    {
    }

    /// <summary>The area that <see cref="UvRect"/> is spread over.</summary>
    public Rect ContentRect { get; set; }

    /// <summary>From the texture's bottom left.</summary>
    public Rect UvRect { get; set; }

    /// <summary>The colour of the vertices added from now on.</summary>
    public Color32 VertexColor { get; set; }

    public int VertexCount => _vertices.Count;
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>An empty buffer, which <see cref="Dispose"/> returns to the pool.</summary>
    public static VertexBuffer Rent()
    {
        var buffer = Pool.TryPop(out var spare) ? spare : new();
        buffer.Clear();
        (buffer.ContentRect, buffer.UvRect, buffer.VertexColor) = (Rect.Unit, Rect.Unit, Color32.White);
        return buffer;
    }

    public void Dispose() => Pool.Push(this);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex that shows the part of the texture under it.</summary>
    public void AddVertex(Vector2 point)
    {
        var share = (point - ContentRect.Min) / Vector2.Max(ContentRect.Size, new(float.Epsilon));
        AddVertex(point, Vector2.Clamp(share, Vector2.Zero, Vector2.One));
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds the corners bottom left, top left, top right, bottom right, and their two triangles.</summary>
    public void AddQuad(Rect rect)
    {
        JoinQuad();
        for (var i = 0; i < 4; i++)
            AddVertex(CornerOf(rect, i));
    }

    /// <summary>Adds a quad that shows a part of the picture, given in shares of it from its top left.</summary>
    public void AddQuad(Rect rect, Rect source)
    {
        JoinQuad();
        for (var i = 0; i < 4; i++)
            AddVertex(CornerOf(rect, i), CornerOf(source, i));
    }

    public void CopyTo(Mesh mesh) => mesh.Set(Vertices, Indices);

    private static Vector2 CornerOf(Rect rect, int index) =>
        new(index < 2 ? rect.X : rect.XMax, index is 1 or 2 ? rect.Y : rect.YMax);

    private void AddVertex(Vector2 point, Vector2 share) => _vertices.Add(
        new(new(point.X, -point.Y, 0), UvRect.Min + UvRect.Size * new Vector2(share.X, 1 - share.Y), VertexColor));

    private void JoinQuad()
    {
        var first = VertexCount;
        _indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }
}
