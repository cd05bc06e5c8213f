using Ozmar;

namespace Game;

/// <summary>A surprise marker. A show or hide that was cut short starts again when it is next enabled.</summary>
public sealed class Surprise : Component
{
    public ClipAnimation Animation = null!;
    public Action? OnAnimEnd;

    private string? _animationName;

    public void Show()
    {
        SceneObject.SetActive(true);
        Play("surprise_show");
    }

    public void Hide() => Play("surprise_hide");

    /// <summary>The clip event at the end of "surprise_show".</summary>
    [HostOnly]
    public void OnAnimShowComplete() => _animationName = null;

    /// <summary>The clip event at the end of "surprise_hide".</summary>
    [HostOnly]
    public void OnAnimComplete()
    {
        _animationName = null;
        SceneObject.SetActive(false);
        OnAnimEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        if (_animationName is not null)
            Play(_animationName);
    }

    private void Play(string name)
    {
        _animationName = name;
        Animation.Replay(name, globalTime: false);
    }
}
