namespace Game;

/// <summary>Plays any clip through a controller of the template, in place of its clip "DefaultAnim".</summary>
public sealed class SceneAnimController : Component
{
    /// <summary>The integer of the event that every clip played here ends with.</summary>
    [HostOnly] public const int EndEventID = 9000;

    private const string DefaultClip = "DefaultAnim";
    private const string EndMethod = "onAnimEnd";

    /// <summary>Set on the template: a controller with a state whose clip is named "DefaultAnim".</summary>
    private AnimatorController? _animatorController = null;
    private Animator? _animator;
    private AnimatorOverrideController? _overrideController;

    /// <summary>Gives the clip an end event calling "onAnimEnd" with 9000 unless it has one; the clip itself changes.</summary>
    public void setAnimation(AnimationClip clip)
    {
        _animator = SceneObject.AddComponent<Animator>();
        _overrideController = new AnimatorOverrideController(_animatorController
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no animator controller to play clips in."))
        {
            [DefaultClip] = clip,
        };
        _animator.Controller = _overrideController;

        if (clip.Events is not [.., { IntArgument: EndEventID }])
            clip.AddEvent(new AnimationEvent(clip.Length, EndMethod, EndEventID));
    }

    public void stopAnimation()
    {
        if (_animator is { IsAlive: true })
            Destroy(_animator);
        if (_overrideController is { IsAlive: true })
            Destroy(_overrideController);
        (_animator, _overrideController) = (null, null);
    }
}
