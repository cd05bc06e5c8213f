namespace Ozmar;

/// <summary>Plays an animator's state from its start, even when it is the current one.</summary>
public static class AnimatorExtensions
{
    public static void Replay(this Animator animator, string animName) => animator.Play(animName, Animator.AnyLayer, 0);

    public static void ReplayWithHash(this Animator animator, int animNameHash) =>
        animator.Play(animNameHash, Animator.AnyLayer, 0);
}
