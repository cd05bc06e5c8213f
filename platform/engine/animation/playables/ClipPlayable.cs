namespace Platform;

/// <summary>The leaf of a graph: shows a clip at the playable's time and raises its events.</summary>
public sealed class ClipPlayable(PlayableGraph graph, AnimationClip clip) : Playable(graph, inputCount: 0)
{
    private ClipPlayer? _player;
    private double _shownTime;

    public AnimationClip Clip { get; } = clip;

    internal override void Show(SceneObject target)
    {
        var player = _player ??= new ClipPlayer(Clip, target);
        player.Advance(Time - _shownTime);
        _shownTime = Time;
        player.Sample();
        player.RaiseEvents();
    }

    internal override void Rewind()
    {
        base.Rewind();
        (_player, _shownTime) = (null, 0);
    }
}
