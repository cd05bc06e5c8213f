namespace Platform;

/// <summary>The area in which particles are born.</summary>
public enum ParticleShapeKind { Point, Circle, Ring, Box }

/// <summary>Where particles are born and which way they set off, in the system's own plane.</summary>
public sealed class ParticleShape
{
    public ParticleShapeKind Kind;

    /// <summary>Of a circle or ring, whose particles set off away from the centre.</summary>
    public float Radius = 1;

    /// <summary>Of a box.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The middle of the fan of directions, in degrees anticlockwise from the x axis.</summary>
    public float Direction = 90;

    /// <summary>The whole width of that fan, in degrees.</summary>
    public float Spread = 360;

    internal (Vector3 Position, Vector3 Direction) Draw(Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * (random.NextSingle() - 0.5f)));
        var direction = new Vector3(cos, sin, 0);
        return (Kind switch
        {
            // The root spreads them evenly over the area; without it they would crowd the centre.
            ParticleShapeKind.Circle => direction * Radius * MathF.Sqrt(random.NextSingle()),
            ParticleShapeKind.Ring => direction * Radius,
            ParticleShapeKind.Box => new(Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f), 0),
            _ => Vector3.Zero,
        }, direction);
    }
}
