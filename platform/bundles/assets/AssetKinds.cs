using System.Text;
using Platform.Skeletal;

namespace Platform.Bundles;

/// <summary>Every kind of asset that content can hold. A new kind is one more line here.</summary>
public static class AssetKinds
{
    /// <summary>Where a key has several kinds and a field would take any of them, the earlier one is meant.</summary>
    private static readonly AssetKind[] Table =
    [
        AssetKind.Json("template", ObjectTemplate.Read),
        AssetKind.Json("scene", SceneAsset.Read),
        AssetKind.Json("data", DataAsset.Read),
        AssetKind.Json("material", Material.Read),
        AssetKind.Json("mesh", Mesh.Read),
        AssetKind.Json("font", Font.Read),
        AssetKind.Json("clip", AnimationClip.Read),
        AssetKind.Json("controller", AnimatorController.Read),
        AssetKind.Json("skeleton", SkeletonData.Read),
        new("sound", ".wav", typeof(AudioClip), file => AudioClip.FromWav(file.Bytes)) { ReadsInBackground = true },
        new("sprite", null, typeof(Sprite), PackedPictures.ReadSprite),
        new("texture", null, typeof(Texture2D), PackedPictures.ReadTexture) { ReadsInBackground = true },
        new("cutout", null, typeof(Texture2D), PackedPictures.ReadCutout),
        new("gif", ".gif", typeof(VideoClip), file => VideoClip.Decode(file.Bytes)) { ReadsInBackground = true },
        new("webp", ".webp", typeof(VideoClip), file => VideoClip.Decode(file.Bytes)) { ReadsInBackground = true },
        new("shader", ".glsl", typeof(Shader), file => new Shader(file.Name, Encoding.UTF8.GetString(file.Bytes))),
        new("text", null, typeof(TextAsset), file => new TextAsset(file.Bytes)),
    ];

    public static AssetKind Named(string name) => Array.Find(Table, kind => kind.Name == name)
        ?? throw new InvalidDataException($"this version knows no kind of asset \"{name}\"");

    /// <summary>The kind whose suffix a source file has, if any.</summary>
    public static AssetKind? OfFile(string path) =>
        Array.Find(Table, kind => kind.Suffix is not null && path.EndsWith(kind.Suffix, StringComparison.Ordinal));

    /// <summary>Of the assets that share a key, the one that a reference of the type means.</summary>
    public static T? Choose<T>(IEnumerable<T> assets, Func<T, AssetKind> kindOf, Type type) where T : class =>
        assets.Where(asset => kindOf(asset).CanBe(type)).MinBy(asset => Array.IndexOf(Table, kindOf(asset)));
}
