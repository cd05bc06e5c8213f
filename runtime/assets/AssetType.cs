namespace Ozmar;

/// <summary>The preset asset types, numbered as start-up configurations store them.</summary>
public enum AssetType
{
    Scene,
    AssetBundle,
    TextAsset,
    Texture,
    Texture2D,
    Texture3D,
    AudioClip,
    AnimationClip,
    Font,
    Mesh,
    Sprite,
    Material,
    Shader,
    ObjectTemplate,
    DataAsset,
    AnimatorController,
    VideoClip,
}
