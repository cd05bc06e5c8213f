namespace Ozmar;

/// <summary>Starts and stops clips so that the pose shows at once, and loops can keep step with the clock.</summary>
public static class AnimationExtensions
{
    public static void Replay(this ClipAnimation animation, string animName, bool globalTime)
    {
        animation.Play(animName);
        if (animation[animName] is { } state)
            Seek(animation, state, globalTime);
    }

    [HostOnly]
    public static void PlayState(
        this ClipAnimation animation, AnimationState state, bool forceReplay, bool useGlobalTime)
    {
        if (!forceReplay && animation.IsClipPlaying(state.Name))
            return;
        Seek(animation, state, useGlobalTime);
        animation.Play(state.Name);
    }

    /// <summary>Stops a clip and returns the pose to its first frame.</summary>
    public static void StopReset(this ClipAnimation animation, string animName)
    {
        animation.Stop(animName);
        animation[animName]?.Clip.Sample(animation.SceneObject, 0);
    }

    [HostOnly]
    public static void StopState(this ClipAnimation animation, AnimationState state) => animation.StopReset(state.Name);

    private static void Seek(ClipAnimation animation, AnimationState state, bool useGlobalTime)
    {
        var time = useGlobalTime ? Time.Now : 0;
        state.Time = time;
        state.Clip.Sample(animation.SceneObject, time);
    }
}
