using Ozmar;

namespace Game;

/// <summary>The plate behind a flying icon.</summary>
public sealed class FlyEffectBg : SpriteLoader
{
    [HostOnly]
    public void Load(string path) => LoadAsset(path, null);
}
