namespace Ozmar;

/// <summary>The one clock of all frame animations, at 60 ticks a second, and the queue of frames to load.</summary>
public sealed partial class FrameAnimationManager
{
    private const int None = FrameAnimation.None;
    private const int TicksPerSecond = 60;
    private const int InitialCapacity = 32;

    private static FrameAnimationManager? _instance;

    /// <summary>When set, the caller drives <see cref="UpdateAnimations"/> itself.</summary>
    public bool Manual;

    // The playing order is a linked list threaded through the slots, so a callback can stop any animation mid-walk.
    private readonly List<FrameAnimation?> _frameAnimations = new(InitialCapacity);
    private readonly Stack<int> _freeIndices = new(InitialCapacity);
    private int _currentUpdateIndex = None;
    private int _headIndex = None;
    private int _tailIndex = None;
    private int _totalFrameCount;
    private float _time;

    static FrameAnimationManager() => Engine.OnShutdown(Destroy);

    private FrameAnimationManager()
    {
    }

    public static FrameAnimationManager Instance => _instance ??= new();

    /// <summary>The clock, in ticks.</summary>
    public int TotalFrameCount => _totalFrameCount;

    /// <summary>Forgets the manager; the next use makes a new, empty one.</summary>
    public static void Destroy() => _instance = null;

    public void StartAnimation(FrameAnimation animation)
    {
        animation.NextFrameIndex = _totalFrameCount + animation.Period;
        if (Holds(animation))
            return;

        if (!_freeIndices.TryPop(out var slot))
        {
            slot = _frameAnimations.Count;
            _frameAnimations.Add(null);
        }
        _frameAnimations[slot] = animation;
        animation.TimerIndex = slot;
        Link(_tailIndex, slot);
        Link(slot, None);
    }

    public void StopAnimation(FrameAnimation animation)
    {
        if (!Holds(animation))
            return;

        var slot = animation.TimerIndex;
        _frameAnimations[slot] = null;
        _freeIndices.Push(slot);
        animation.TimerIndex = None;
        Link(animation.PrevIndex, animation.NextIndex);
        if (slot == _currentUpdateIndex)
            _currentUpdateIndex = animation.NextIndex;
    }

    public void StopAllAnimations()
    {
        foreach (var animation in _frameAnimations)
        {
            if (animation != null)
                animation.TimerIndex = animation.NextIndex = animation.PrevIndex = None;
        }
        _frameAnimations.Clear();
        _freeIndices.Clear();
        _currentUpdateIndex = _headIndex = _tailIndex = None;
        _totalFrameCount = 0;
    }

    public void Update()
    {
        LoadNextAsset();
        if (!Manual)
            UpdateAnimations(Time.DeltaTime);
    }

    public void UpdateAnimations(float dt)
    {
        _time += dt;
        _totalFrameCount = (int)(_time * TicksPerSecond);

        _currentUpdateIndex = _headIndex;
        while (_currentUpdateIndex != None)
        {
            var animation = _frameAnimations[_currentUpdateIndex]!;
            _currentUpdateIndex = animation.NextIndex;
            var late = _totalFrameCount - animation.NextFrameIndex;
            if (late < 0)
                continue;
            var period = animation.Period;
            var steps = late / period + 1;
            animation.NextFrameIndex += period * steps;
            animation.Step(steps);
        }
    }

    /// <summary>False too for an animation that still carries the slot number of a destroyed manager.</summary>
    private bool Holds(FrameAnimation animation) =>
        (uint)animation.TimerIndex < _frameAnimations.Count && _frameAnimations[animation.TimerIndex] == animation;

    private void Link(int before, int after)
    {
        if (before == None)
            _headIndex = after;
        else
            _frameAnimations[before]!.NextIndex = after;

        if (after == None)
            _tailIndex = before;
        else
            _frameAnimations[after]!.PrevIndex = before;
    }
}
