namespace Platform.UI;

/// <summary>A finger, or the held mouse button, as the stage tracks it. Instances are reused.</summary>
public sealed class UITouch
{
    public const int None = -1;

    // The velocity forgets with this time constant, so a finger that rests before it lifts flings nothing.
    private const float VelocityMemory = 0.04f;

    private Vector2 _sampled;

    internal UITouch()
    {
    }

    public int Id { get; private set; }

    /// <summary>In stage pixels, y downward.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Start { get; private set; }

    /// <summary>Stage pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>What the touch began on; the stage when that was nothing.</summary>
    public UIObject Target { get; private set; } = null!;

    public bool IsClickCancelled { get; private set; }

    /// <summary>The touch has been further from its start than the stage's drag sensitivity.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>A scroll pane is being dragged by it.</summary>
    internal bool IsClaimed { get; set; }

    internal List<UIObject> Captors { get; } = [];

    public void CancelClick() => IsClickCancelled = true;

    internal void Capture(UIObject captor)
    {
        if (!Captors.Contains(captor))
            Captors.Add(captor);
    }

    internal void Begin(int id, Vector2 position, UIObject target)
    {
        (Id, Target, Velocity) = (id, target, Vector2.Zero);
        Position = Start = _sampled = position;
        IsClickCancelled = HasMoved = IsClaimed = false;
    }

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        HasMoved |= Vector2.Distance(position, Start) >= Stage.TouchDragSensitivity;
    }

    internal void SampleVelocity(float deltaTime)
    {
        if (deltaTime <= 0)
            return;
        Velocity = Vector2.Lerp((Position - _sampled) / deltaTime, Velocity, MathF.Exp(-deltaTime / VelocityMemory));
        _sampled = Position;
    }

    internal void Forget()
    {
        Target = null!;
        Captors.Clear();
    }
}
