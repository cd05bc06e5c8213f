using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>The skeleton animation that announces a speed-up of the whole board.</summary>
public sealed class GlobalSpeed : Component
{
    public SpineLoader Loader = null!;

    private Action? _action;

    /// <summary>Plays an animation once; only the action of the latest call hears of the end.</summary>
    public void Play(string path, string anim, Action? action)
    {
        _action = action;
        Loader.LoadAsset(path, () =>
        {
            Loader.Spine.State?.SetComplete(_onComplete);
            Loader.Spine.State?.SetAnimation(0, anim, loop: false);
        });
    }

    private void _onComplete(TrackEntry trackEntry) => _action?.Invoke();
}
