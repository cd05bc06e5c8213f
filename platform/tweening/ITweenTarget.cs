namespace Platform.Tweening;

/// <summary>Lets a target that is no engine object end its tweens by dying, as an engine object does.</summary>
public interface ITweenTarget
{
    bool IsAlive { get; }
}
