using Ozmar;

namespace Game;

/// <summary>Plays the clips of a task and reports the ends of its appearing and disappearing, once each.</summary>
public sealed class TaskAnim : Component
{
    private const int ClickLayer = 1;

    public Action? onDisappearEnd;
    public Action? onAppearEnd;

    private ClipAnimation _animTask = null!;

    /// <summary>Plays a clip at once, or when the clips now playing have completed.</summary>
    public void play(string animName, bool immediate)
    {
        if (immediate)
            _animTask.Play(animName);
        else
            _animTask.PlayQueued(animName);
    }

    public void stop(string animName) => _animTask.StopReset(animName);

    public void appearEnd()
    {
        onAppearEnd?.Invoke();
        onAppearEnd = null;
    }

    public void disappearEnd()
    {
        onDisappearEnd?.Invoke();
        onDisappearEnd = null;
    }

    protected override void Awake()
    {
        foreach (var state in _animTask.States)
        {
            if (state.Name.Contains("task_click"))
                state.Layer = ClickLayer;
        }
    }
}
