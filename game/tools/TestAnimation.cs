using Ozmar;

namespace Game;

/// <summary>
/// Tries out clips across a disable and enable: their times are recorded when it is disabled and taken up again when
/// it is enabled. <see cref="Play"/> and <see cref="Stop"/> are for clip events and developers.
/// </summary>
public sealed class TestAnimation : Component
{
    public ClipAnimation Anim = null!;
    private readonly Dictionary<string, float> _animToTime = [];

    /// <summary>"click" on a layer of its own over "show".</summary>
    public void Play()
    {
        if (Anim["click"] is not { } click)
            return;

        click.Clip.Sample(Anim.SceneObject, 0);
        click.Layer = 1;
        Anim.Play("show");
        Anim.Play("click");
    }

    public void Stop()
    {
        Debugger.Log("is playing " + Anim.IsClipPlaying("click"));
        Anim.StopReset("click");
    }

    protected override void OnEnable()
    {
        foreach (var (name, time) in _animToTime)
        {
            Anim.Play(name);
            if (Anim[name] is not { } state)
                continue;
            state.Time = time;
            state.Clip.Sample(Anim.SceneObject, time);
        }
    }

    protected override void OnDisable()
    {
        foreach (var state in Anim.States)
            _animToTime[state.Name] = state.Time;
    }
}
