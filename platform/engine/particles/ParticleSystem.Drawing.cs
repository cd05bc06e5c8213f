namespace Platform;

// Particles as quads, the oldest at the back.
public sealed partial class ParticleSystem
{
    /// <summary>What each particle shows; without it, a square of the material's texture.</summary>
    public Sprite? Sprite;

    /// <summary>Adds light instead of covering, when no material is given.</summary>
    public bool Additive;

    /// <summary>Turns each particle's x axis the way it moves, as sparks and rain need.</summary>
    public bool AlignToVelocity;

    public override Bounds LocalBounds
    {
        get
        {
            if (ParticleCount == 0)
                return default;

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var halfDiagonal = new Vector3(new Vector2(Quad.Size.Length() / 2), 0);
            foreach (ref readonly var particle in Particles)
            {
                var reach = halfDiagonal * MathF.Abs(SizeOf(particle));
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }

            var bounds = new Bounds((min + max) / 2, max - min);
            return Main.Space == SimulationSpace.World ? bounds.Transformed(Transform.WorldToLocalMatrix) : bounds;
        }
    }

    /// <summary>What a particle of size 1 covers.</summary>
    private Rect Quad
    {
        get
        {
            var height = Sprite is null ? 1 : Sprite.LocalRect.Height / Sprite.LocalRect.Width;
            return new Rect(-0.5f, -height / 2, 1, height);
        }
    }

    protected override void Draw(DrawList list, Camera camera)
    {
        if (ParticleCount == 0 || Sprite is { Texture.IsAlive: false })
            return;

        list.Use(SharedMaterial ?? (Additive ? Material.Additive : null), Sprite?.Texture);
        var toWorld = Main.Space == SimulationSpace.World ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;
        var (quad, uv) = (Quad, Sprite?.Uv ?? new Rect(0, 0, 1, 1));
        foreach (ref readonly var particle in Particles)
        {
            var heading = AlignToVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var place = Matrix4x4.CreateRotationZ(particle.Rotation + heading) * SizeOf(particle);
            place.W = new Vector4(particle.Position, 1);
            list.AddQuad(place * toWorld, quad, uv, particle.Color * OverLife.Tint(particle.Age / particle.Lifetime));
        }
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * (OverLife.Size?.Evaluate(particle.Age / particle.Lifetime) ?? 1);
}
