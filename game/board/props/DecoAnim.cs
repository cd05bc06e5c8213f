using Platform.Skeletal;

namespace Game;

/// <summary>Plays a decoration's show clip, the skeleton's or the sprite's, and reports its end.</summary>
public class DecoAnim : Component
{
    [HostOnly] public ClipAnimation? anim;

    private Action? _onAnimComplete;

    /// <summary><paramref name="name"/> is not used: the kind of the decoration picks the clip.</summary>
    public void PlayShow(string name, Action? onComplete)
    {
        anim ??= GetComponent<ClipAnimation>();
        var clip = GetComponent<SkeletonAnimation>() is not null ? "deco_fade_spine"
            : GetComponent<SpriteRenderer>() is not null ? "deco_fade_in"
            : null;
        if (clip is null)
        {
            onComplete?.Invoke();
            return;
        }
        _onAnimComplete = onComplete;
        anim?.Play(clip);
    }

    /// <summary>A show cut short is never reported, so its completion is let go with the decoration.</summary>
    protected override void OnDestroy() => _onAnimComplete = null;

    /// <summary>The event at the end of the show clips.</summary>
    [HostOnly]
    public void AnimEnd()
    {
        var complete = _onAnimComplete;
        _onAnimComplete = null;
        complete?.Invoke();
    }
}

/// <summary>A decoration that the player places: it can hide, tell its bounds and be mirrored.</summary>
public abstract class DecoPrefabBase : DecoAnim
{
    public float Alpha = 1;

    public abstract void Hide();

    /// <summary>(x, y, width, height) in world units.</summary>
    public abstract Vector4 GetBounds();

    public abstract void SetMirror(bool mirror);
}
