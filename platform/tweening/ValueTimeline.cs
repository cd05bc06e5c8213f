namespace Platform.Tweening;

/// <summary>The way a tween's value takes from its start to its end.</summary>
internal enum TweenPath
{
    Line,
    Bezier,

    /// <summary>The end value is an offset, added to whatever else moves the property meanwhile.</summary>
    Offset,

    /// <summary>Like <see cref="Offset"/>, with the end value as the strength of a shake.</summary>
    Shake,
}

/// <summary>The state behind a <see cref="Tween"/>: up to four numbers, eased and written to a property.</summary>
internal sealed class ValueTimeline : Timeline
{
    private static readonly Stack<ValueTimeline> Pool = new();

    private object? _target;
    private object? _subject;
    private TweenProperty? _property;
    private Vector4? _written;

    public TweenPath Path { get; set; }

    /// <summary>When not given, it is read from the property as the tween begins to move.</summary>
    public Vector4? From { get; set; }

    public Vector4 To { get; set; }
    public (Vector4 First, Vector4 Second) Controls { get; set; }
    public Shake Shake { get; set; }
    public Easing Easing { get; set; }
    public CycleMode CycleMode { get; set; }

    public override bool HasDeadTarget => _target is EngineObject { IsAlive: false } or ITweenTarget { IsAlive: false };

    /// <summary>The target decides how long the tween may live; the subject is what the property belongs to.</summary>
    public static ValueTimeline Rent(object? target, object? subject, TweenProperty? property)
    {
        var timeline = Pool.TryPop(out var pooled) ? pooled : new ValueTimeline();
        (timeline._target, timeline._subject, timeline._property) = (target, subject, property);
        return timeline;
    }

    public override bool Targets(object target) => ReferenceEquals(_target, target);

    public override void Release()
    {
        base.Release();
        (_target, _subject, _property, _written, From) = (null, null, null, null, null);
        (Path, Easing, CycleMode) = (default, default, default);
        Pool.Push(this);
    }

    protected override void Show(long cycle, double time)
    {
        if (_property is null)
            return;

        var progress = time >= Duration - Tolerance ? 1 : (float)(time / Duration);
        if (CycleMode == CycleMode.Yoyo && cycle % 2 == 1)
            progress = 1 - progress;

        var from = From ??= _property.Get!(_subject!);
        var t = Easing.Evaluate(progress);
        _property.Set(_subject!, Path switch
        {
            TweenPath.Line => t == 1 ? To : from + (To - from) * t,
            TweenPath.Bezier => Bezier(from, Controls.First, Controls.Second, To, t),
            TweenPath.Offset => Displace(from, To * t),
            _ => Displace(from, To * Shake.Sample(t, (float)Duration)),
        });
    }

    private static Vector4 Bezier(Vector4 start, Vector4 first, Vector4 second, Vector4 end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
    }

    private Vector4 Displace(Vector4 origin, Vector4 offset)
    {
        if (_written is { } written)
            From = origin += _property!.Get!(_subject!) - written;
        _written = origin + offset;
        return origin + offset;
    }
}
