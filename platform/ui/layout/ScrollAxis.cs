namespace Platform.UI;

/// <summary>The motion of a scroll pane along one axis: dragged, gliding on, or springing back into range.</summary>
internal struct ScrollAxis
{
    private const float GlideDecay = 2.6f;
    private const float OvershootDecay = 28;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.4f;
    private const float RestSpeed = 12;
    private const float RestDistance = 0.3f;

    public float Position;
    public float Velocity;
    public float Max;

    public readonly float Clamped => Math.Clamp(Position, 0, Max);
    public readonly bool IsMoving => Velocity != 0 || Position != Clamped;

    /// <summary>Where a finger would have to have pulled the content for it to be where it is.</summary>
    public readonly float Pull => Clamped + (Position - Clamped) / OverdragShare;

    public void Jump(float position) => (Position, Velocity) = (Math.Clamp(position, 0, Max), 0);

    public void Drag(float pull, bool bounce)
    {
        Jump(pull);
        if (bounce)
            Position += (pull - Position) * OverdragShare;
    }

    public void Step(float deltaTime, bool bounce)
    {
        var outside = Position != Clamped;
        Position += Velocity * deltaTime;
        Velocity *= MathF.Exp(-(outside ? OvershootDecay : GlideDecay) * deltaTime);
        if (MathF.Abs(Velocity) < RestSpeed)
            Velocity = 0;

        var excess = (Position - Clamped) * MathF.Exp(-SpringRate * deltaTime);
        if (excess != 0 && (!bounce || (outside && MathF.Abs(excess) < RestDistance)))
            Jump(Position);
        else
            Position = Clamped + excess;
    }
}
