using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Triangles in an object's own space. Clearing and refilling it allocates nothing once it has had its size.
/// </summary>
public sealed class Mesh : EngineObject
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Section> _sections = [default];
    private Bounds? _bounds;

    public int VertexCount => _vertices.Count;

    /// <summary>Colours and texture coordinates may be rewritten in place.</summary>
    [HostOnly]
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    [HostOnly]
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public Bounds Bounds => _bounds ??= Measure();

    /// <summary>
    /// Reads "vertices" with optional "uvs" and "colors"; without "triangles" they are a convex outline.
    /// </summary>
    [HostOnly]
    public static Mesh Read(ContentNode node)
    {
        var positions = node.AllowOnly("vertices", "uvs", "colors", "triangles")["vertices"].As<Vector3[]>();
        var (uvs, colors) = (PerVertex("uvs", Vector2.Zero), PerVertex("colors", Color.White));
        var triangles = node.Get<int[]?>("triangles", null)
            ?? [.. Enumerable.Range(1, Math.Max(positions.Length - 2, 0)).SelectMany(i => new[] { 0, i, i + 1 })];
        if (triangles.Length % 3 != 0 || triangles.Any(index => index < 0 || index >= positions.Length))
            throw node["triangles"].Error("expected three vertex numbers for each triangle");

        var mesh = new Mesh();
        mesh.Set([.. positions.Select((position, i) => new Vertex(position, uvs[i], colors[i]))], triangles);
        return mesh;

        T[] PerVertex<T>(string name, T absent)
        {
            var values = node.Get(name, Array.ConvertAll(positions, _ => absent));
            return values.Length == positions.Length ? values : throw node[name].Error("expected one for each vertex");
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _sections.Clear();
        _sections.Add(default);
        _bounds = null;
    }

    /// <summary>Replaces the contents.</summary>
    [HostOnly]
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Clear();
        _vertices.AddRange(vertices);
        _indices.AddRange(indices);
    }

    /// <summary>Gives what is added from here on its own look; null leaves either to the renderer.</summary>
    [HostOnly]
    public void Use(Material? material, Texture? texture)
    {
        if (_sections[^1].Material != material || _sections[^1].Texture != texture)
            _sections.Add(new Section(material, texture, _vertices.Count, _indices.Count));
    }

    /// <returns>The vertex's index.</returns>
    [HostOnly]
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        _bounds = null;
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices that were added since the last change of look.</summary>
    [HostOnly]
    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds four corners in the order they go round.</summary>
    [HostOnly]
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
        _bounds = null;
    }

    [HostOnly]
    public void AddQuad(in Rect rect, in Rect uv, Color32 color) => AddQuad(
        new(new(rect.Min, 0), uv.Min, color),
        new(new(rect.X, rect.YMax, 0), new(uv.X, uv.YMax), color),
        new(new(rect.Max, 0), uv.Max, color),
        new(new(rect.XMax, rect.Y, 0), new(uv.XMax, uv.Y), color));

    /// <summary>
    /// Adds the mesh to a draw list, with a material and texture for the parts that have none of their own.
    /// </summary>
    [HostOnly]
    public void Draw(DrawList list, in Matrix4x4 toWorld, Material? material, Texture? texture, Color tint)
    {
        for (var i = 0; i < _sections.Count; i++)
        {
            var section = _sections[i];
            var next = i + 1 < _sections.Count
                ? _sections[i + 1]
                : new Section(null, null, _vertices.Count, _indices.Count);
            if (next.FirstIndex == section.FirstIndex)
                continue;

            list.Use(section.Material ?? material, section.Texture ?? texture);
            list.AddTriangles(toWorld, Vertices[section.FirstVertex..next.FirstVertex],
                Indices[section.FirstIndex..next.FirstIndex], tint, section.FirstVertex);
        }
    }

    private Bounds Measure()
    {
        if (_vertices.Count == 0)
            return default;

        var (min, max) = (_vertices[0].Position, _vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }

    private readonly record struct Section(Material? Material, Texture? Texture, int FirstVertex, int FirstIndex);
}
