using Ozmar;

namespace Game;

/// <summary>An effect with several clips, played by name.</summary>
public sealed class EffectAnim : Component
{
    public string defaultAnim = "";
    public ClipAnimation Animation = null!;
    public Action<string>? onCompleteAction;

    public void Play() => Animation.Replay(defaultAnim, globalTime: false);

    public void Stop() => Animation.Stop();

    /// <summary>Answers whether the effect has a clip of that name.</summary>
    public bool PlayByName(string name, bool globalTime)
    {
        Animation.Replay(name, globalTime);
        return Animation[name] is not null;
    }

    public void StopByName(string name) => Animation.Stop(name);

    /// <summary>The clip event at the end of a clip; it carries the clip's name.</summary>
    public void OnAnimComplete(string name) => onCompleteAction?.Invoke(name);
}
