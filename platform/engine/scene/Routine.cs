using System.Collections;

namespace Platform;

/// <summary>Something a routine can yield to wait until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine can yield, besides an <see cref="IWaitable"/> or the steps of a nested routine.</summary>
public static class Wait
{
    public const object? NextFrame = null;

    /// <summary>Goes on when the frame has been drawn.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Goes on after that much scaled time. The result can be kept and yielded again.</summary>
    public static object Seconds(float seconds) => seconds;
}

/// <summary>Work that a component spreads over several frames.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _steps = new();
    private object? _waitingFor;
    private int _pausedInFrame;
    private double _pausedAt;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => _waitingFor == Wait.EndOfFrame;

    internal bool IsDue => _pausedInFrame != Time.FrameCount && _waitingFor switch
    {
        float seconds => Time.PreciseNow + Time.Tolerance >= _pausedAt + seconds,
        IWaitable waitable => waitable.IsDone,
        _ => !WaitsForEndOfFrame,
    };

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        try
        {
            while (!IsDone && _steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    _steps.Pop();
                else if (steps.Current is IEnumerator nested)
                    _steps.Push(nested);
                else
                {
                    (_waitingFor, _pausedInFrame, _pausedAt) = (steps.Current, Time.FrameCount, Time.PreciseNow);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
        }

        IsDone = true;
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped half-way.</summary>
    internal void Unwind()
    {
        while (_steps.TryPop(out var steps))
            Log.Guard(static disposable => disposable?.Dispose(), steps as IDisposable);
    }
}
