using Platform.UI;

namespace Ozmar;

/// <summary>The geometry of a partly filled rectangle, centred on the origin.</summary>
public class FillBarMesh(SpriteBarType type)
{
    // Where the clockwise sweep enters each quadrant, y downward: up, right, down, left.
    private static readonly Vector2[] HalfAxes = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];

    public float amount = 0.3f;

    private readonly SpriteBarType _type = type;

    /// <summary>Appends the fill of the buffer's content rectangle.</summary>
    public virtual void OnPopulateMesh(VertexBuffer vb)
    {
        var (rect, first) = (vb.ContentRect, vb.VertexCount);
        var a = amount > 0 ? MathF.Min(amount, 1) : 0;
        var (width, height) = (rect.Width * a, rect.Height * a);
        Rect? bar = _type switch
        {
            SpriteBarType.LeftToRight => rect with { Width = width },
            SpriteBarType.RightToLeft => rect with { X = rect.XMax - width, Width = width },
            SpriteBarType.TopToBottom => rect with { Height = height },
            SpriteBarType.BottomToTop => rect with { Y = rect.YMax - height, Height = height },
            _ => null,
        };
        if (bar is { } quad)
            vb.AddQuad(quad);
        else
            AddPie(vb, rect, a);

        foreach (ref var vertex in vb.Vertices[first..])
            vertex.Position += new Vector3(-rect.Width / 2, rect.Height / 2, 0);
    }

    /// <summary>Always three quads' worth: the quadrant being swept, and two for those that are full.</summary>
    private static void AddPie(VertexBuffer vb, Rect rect, float a)
    {
        var (centre, half) = (rect.Center, rect.Size / 2);
        var quadrant = a <= 0.25f ? 0 : a < 0.5f ? 1 : a <= 0.75f ? 2 : 3;
        AddSweep(vb, centre, half, quadrant, 4 * a - quadrant);

        var nothing = Rect.FromCorners(centre, centre);
        var topRight = new Rect(centre.X, rect.Y, half.X, half.Y);
        var bottomLeft = new Rect(rect.X, centre.Y, half.X, half.Y);
        vb.AddQuad(quadrant == 3 ? bottomLeft : nothing);
        vb.AddQuad(quadrant switch { 0 => nothing, 1 => topRight, _ => topRight with { Height = rect.Height } });
    }

    private static void AddSweep(VertexBuffer vb, Vector2 centre, Vector2 half, int quadrant, float share)
    {
        var entry = HalfAxes[quadrant] * half;
        var exit = HalfAxes[(quadrant + 1) % HalfAxes.Length] * half;

        // The ray in the quadrant's own measure, in which both far edges are at 1.
        var (sin, cos) = float.SinCosPi(share / 2);
        var (along, across) = (cos * exit.Length(), sin * entry.Length());
        var rayEnd = (entry * along + exit * across) / MathF.Max(along, across);

        var first = vb.VertexCount;
        vb.AddVertex(centre);
        vb.AddVertex(centre + rayEnd);
        vb.AddVertex(centre + (across > along ? entry + exit : rayEnd));
        vb.AddVertex(centre + entry);
        vb.AddTriangle(first, first + 1, first + 2);
        vb.AddTriangle(first + 2, first + 3, first);
    }
}
