namespace Platform;

/// <summary>A node of a <see cref="PlayableGraph"/>, with a clock of its own and inputs that feed it.</summary>
public abstract class Playable(PlayableGraph graph, int inputCount)
{
    private (Playable? Source, bool Muted)[] _inputs = new (Playable?, bool)[inputCount];
    private bool _destroyed;

    public PlayableGraph Graph { get; } = graph;
    public bool IsValid => !_destroyed && Graph.IsValid;
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds played. It runs on past the duration.</summary>
    public double Time { get; private set; }

    public double Duration { get; set; } = double.PositiveInfinity;

    /// <summary>A mark for the playable's owner; the graph neither sets nor reads it.</summary>
    public bool IsDone { get; set; }

    public int InputCount
    {
        get => _inputs.Length;
        set => Array.Resize(ref _inputs, value);
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void ConnectInput(int input, Playable source) => _inputs[input].Source = source;

    /// <summary>Poses are not blended: an input shows unless its weight is 0, and covers the earlier ones.</summary>
    public void SetInputWeight(int input, float weight) => _inputs[input].Muted = weight <= 0;

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;

        Time += deltaTime;
        if (Math.Abs(Time - Duration) <= Platform.Time.Tolerance)
            Time = Math.Max(Time, Duration);
        for (var i = 0; i < InputCount; i++)
            Input(i)?.Advance(deltaTime);
    }

    internal virtual void Prepare(FrameData frame)
    {
        for (var i = 0; i < InputCount; i++)
            Input(i)?.Prepare(frame);
    }

    internal virtual void Show(SceneObject target)
    {
        for (var i = 0; i < InputCount; i++)
        {
            if (!_inputs[i].Muted)
                Input(i)?.Show(target);
        }
    }

    internal virtual void Rewind()
    {
        Time = 0;
        for (var i = 0; i < InputCount; i++)
            Input(i)?.Rewind();
    }

    internal void Destroy()
    {
        for (var i = 0; i < InputCount; i++)
            Input(i)?.Destroy();
        _destroyed = true;
    }

    private Playable? Input(int input) => _inputs[input].Source is { IsValid: true } source ? source : null;
}

/// <summary>Lays the poses of its inputs over one another, the last on top.</summary>
public sealed class LayerMixerPlayable(PlayableGraph graph, int inputCount) : Playable(graph, inputCount);
