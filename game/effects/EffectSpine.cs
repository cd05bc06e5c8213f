using Platform.Skeletal;

namespace Game;

/// <summary>An effect made of several skeletons, addressed by their index.</summary>
public sealed class EffectSpine : Component
{
    public int defaultIndex;
    public SkeletonAnimation[] Animations = [];

    /// <summary>Hears the index of a skeleton at every end of its animation.</summary>
    public Action<int>? onCompleteAction;

    public void Play(string name, bool loop) => PlayByIndex(defaultIndex, name, loop);

    public void PlayByIndex(int index, string name, bool loop)
    {
        var state = StateOf(index);
        state.SetComplete(_ => onCompleteAction?.Invoke(index));
        state.SetAnimation(0, name, loop);
    }

    public void Stop() => StopByIndex(defaultIndex);

    public void StopByIndex(int index) => StateOf(index).SetEmptyAnimation(0, mixDuration: 0);

    private SkeletonState StateOf(int index) => Animations[index].State ??
        throw new InvalidOperationException($"Skeleton {index} of the effect '{SceneObject.Name}' has no data.");
}
