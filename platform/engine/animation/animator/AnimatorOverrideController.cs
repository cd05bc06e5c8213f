namespace Platform;

/// <summary>Another controller's states with some of their clips swapped. The original is left as it is.</summary>
public sealed class AnimatorOverrideController(AnimatorController original) : AnimatorController(original)
{
    private readonly AnimatorController _original = original;
    private readonly Dictionary<string, AnimationClip> _overrides = [];

    /// <summary>What plays in place of the clips of that name; null gives them back their place.</summary>
    public AnimationClip? this[string clipName]
    {
        get => _overrides.GetValueOrDefault(clipName);
        set
        {
            if (value is null)
                _overrides.Remove(clipName);
            else
                _overrides[clipName] = value;
        }
    }

    internal override AnimationClip ClipOf(AnimatorState state) => this[state.Clip.Name] ?? _original.ClipOf(state);
}
