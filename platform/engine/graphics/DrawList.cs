using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A corner of a triangle. Texture coordinates start at the bottom left; the colour is not premultiplied.
/// </summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color)
{
    public Vector3 Position = Position;
    public Vector2 Uv = Uv;
    public Color32 Color = Color;
}

/// <summary>A run of triangles that one draw call can draw. It ends where the next one starts.</summary>
public readonly record struct DrawBatch(
    Material Material, Texture? Texture, MaterialPropertyBlock? Properties, Rect? Clip, int FirstIndex);

/// <summary>World-space triangles in painting order. Neighbours that are drawn alike share a batch.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[1536];
    private int _vertexCount;
    private int _indexCount;

    /// <summary>A world rectangle outside which nothing is drawn, from the next <see cref="Use"/> on.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Values that win over the material's, from the next <see cref="Use"/> on.</summary>
    public MaterialPropertyBlock? Properties { get; set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _batches.Clear();
        (_vertexCount, _indexCount, Clip, Properties) = (0, 0, null, null);
    }

    /// <summary>
    /// Says how the coming triangles are drawn. Null is the default material, and the material's own texture.
    /// </summary>
    public void Use(Material? material, Texture? texture)
    {
        material ??= Material.Default;
        if (Batches is [.., _] batches)
        {
            ref readonly var last = ref batches[^1];
            if ((last.Material, last.Texture, last.Properties) == (material, texture, Properties) && last.Clip == Clip)
                return;
        }

        _batches.Add(new DrawBatch(material, texture, Properties, Clip, _indexCount));
    }

    /// <summary>Adds a rectangle of the plane z = 0, showing the texture rectangle <paramref name="uv"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddQuad(in Matrix4x4 toWorld, in Rect rect, in Rect uv, Color32 color)
    {
        var first = _vertexCount;
        Reserve(4, 6, out var vertices, out var indices);
        var origin = toWorld.W + toWorld.X * rect.X + toWorld.Y * rect.Y;
        var (across, up) = (toWorld.X * rect.Width, toWorld.Y * rect.Height);
        vertices[3] = new((origin + across).AsVector3(), new(uv.XMax, uv.Y), color);
        vertices[2] = new((origin + across + up).AsVector3(), new(uv.XMax, uv.YMax), color);
        vertices[1] = new((origin + up).AsVector3(), new(uv.X, uv.YMax), color);
        vertices[0] = new(origin.AsVector3(), new(uv.X, uv.Y), color);
        (indices[5], indices[4], indices[3]) = (first, first + 3, first + 2);
        (indices[2], indices[1], indices[0]) = (first + 2, first + 1, first);
    }

    /// <summary>Adds indexed triangles, with their colours multiplied by a tint.</summary>
    /// <param name="firstVertex">The index that stands for the first of <paramref name="vertices"/>.</param>
    public void AddTriangles(
        in Matrix4x4 toWorld, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Color tint, int firstVertex = 0)
    {
        var shift = _vertexCount - firstVertex;
        var tinted = tint != Color.White;
        Reserve(vertices.Length, indices.Length, out var newVertices, out var newIndices);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            newVertices[i] = new(Vector3.Transform(vertex.Position, toWorld), vertex.Uv,
                tinted ? (Color32)(vertex.Color * tint) : vertex.Color);
        }

        for (var i = 0; i < indices.Length; i++)
            newIndices[i] = indices[i] + shift;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Reserve(int vertexCount, int indexCount, out Span<Vertex> vertices, out Span<int> indices)
    {
        if (_vertexCount + vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertexCount));
        if (_indexCount + indexCount > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indexCount));

        vertices = _vertices.AsSpan(_vertexCount, vertexCount);
        indices = _indices.AsSpan(_indexCount, indexCount);
        _vertexCount += vertexCount;
        _indexCount += indexCount;
    }
}
