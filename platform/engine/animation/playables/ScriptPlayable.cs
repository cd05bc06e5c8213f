namespace Platform;

/// <summary>What a playable behaviour is told about the frame.</summary>
public readonly record struct FrameData(float DeltaTime);

/// <summary>The game's own logic inside a playable graph.</summary>
public abstract class PlayableBehaviour
{
    public virtual void OnPlayableCreate(Playable playable) { }

    /// <summary>Runs each frame after the graph's clocks have advanced and before its clips are shown.</summary>
    public virtual void PrepareFrame(Playable playable, FrameData frame) { }
}

/// <summary>A playable that carries a behaviour and passes its inputs through.</summary>
public sealed class ScriptPlayable<T> : Playable
    where T : PlayableBehaviour, new()
{
    public ScriptPlayable(PlayableGraph graph, int inputCount = 0)
        : base(graph, inputCount) => Behaviour.OnPlayableCreate(this);

    public T Behaviour { get; } = new();

    internal override void Prepare(FrameData frame)
    {
        Behaviour.PrepareFrame(this, frame);
        base.Prepare(frame);
    }
}
