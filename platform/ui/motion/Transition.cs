using Platform.Tweening;

namespace Platform.UI;

/// <summary>A timeline of property changes and sounds on a component and its children.</summary>
public sealed class Transition
{
    private readonly UIComponent _owner;
    private readonly TransitionBlueprint _blueprint;
    private readonly Track[] _tracks;
    private Tween _clock;
    private int _cycle;
    private Action? _onComplete;

    internal Transition(UIComponent owner, TransitionBlueprint blueprint)
    {
        (_owner, _blueprint) = (owner, blueprint);
        _tracks = [.. blueprint.Steps.Select(step => new Track(step, step.FindTarget(owner)))];
    }

    public string Name => _blueprint.Name;
    public float Duration => _blueprint.Duration;
    public bool IsPlaying => _clock.IsAlive;

    /// <summary>Plays as often as the package says.</summary>
    public void Play(Action? onComplete = null) => Play(_blueprint.Cycles, onComplete);

    /// <summary>Plays that many times, or with −1 for ever. A run under way is dropped without its callback.</summary>
    public void Play(int cycles, Action? onComplete)
    {
        Stop();
        (_cycle, _onComplete) = (0, onComplete);
        Rewind();
        Seek(0);
        _clock = Tween.Value(_owner, 0, Duration, Duration, Advance, Ease.Linear)
            .SetCycles(cycles)
            .OnComplete(Finish);
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, at its end with its callback.</summary>
    public void Stop(bool complete = false)
    {
        if (complete)
            _clock.Complete();
        else
            _clock.Stop();
    }

    internal void OnOwnerStageChanged(bool onStage)
    {
        if (!_blueprint.AutoPlay)
            return;
        if (onStage)
            Play();
        else
            Stop();
    }

    private void Advance(float time)
    {
        // The clock starts over by itself; whatever the last cycle still owed is done first.
        var cycle = Duration > 0 ? (int)MathF.Round((_clock.Elapsed - time) / Duration) : 0;
        if (cycle > _cycle)
        {
            Seek(Duration);
            Rewind();
            _cycle = cycle;
        }
        Seek(time);
    }

    private void Rewind()
    {
        // Backwards, so that each property is left at the start value of its earliest step.
        for (var i = _tracks.Length - 1; i >= 0; i--)
            _tracks[i].Rewind();
    }

    private void Seek(float time)
    {
        foreach (var track in _tracks)
            track.Seek(time);
    }

    private void Finish() => _onComplete?.Invoke();

    private sealed class Track(TransitionStep step, UIObject target)
    {
        private readonly Vector4[] _starts = new Vector4[step.To.Length];
        private bool _started;
        private bool _ended;

        public void Rewind()
        {
            _started = _ended = false;
            if (!target.IsDisposed)
                Setting.ApplyAll(step.From, target);
        }

        public void Seek(float time)
        {
            if (_ended || time < step.At || target.IsDisposed)
                return;
            if (!_started)
                Start();

            _ended = time >= step.At + step.Duration;
            if (_ended)
            {
                Setting.ApplyAll(step.To, target);
                return;
            }
            var progress = Easing.Evaluate(step.Ease, (time - step.At) / step.Duration);
            for (var i = 0; i < _starts.Length; i++)
                step.To[i].Blend(target, _starts[i], progress);
        }

        private void Start()
        {
            _started = true;
            Setting.ApplyAll(step.From, target);
            for (var i = 0; i < _starts.Length; i++)
                _starts[i] = step.To[i].Measure(target);
            if (step.Sound is not null)
                Stage.Instance.PlaySound(step.Sound);
        }
    }
}
