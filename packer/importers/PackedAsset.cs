using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>What an importer makes: the bytes that the kind's reader will be given.</summary>
/// <param name="Source">The file that mistakes in it are blamed on.</param>
public sealed record PackedAsset(SourceFile Source, string Key, AssetKind Kind, byte[] Bytes)
{
    private const string UpdateLabel = "Update";

    /// <summary>What the loaded asset is called: by default the last part of its key, without an extension.</summary>
    public string Name { get; init; } = Path.GetFileNameWithoutExtension(Key);

    /// <summary>By default its folder, the labels of its settings and, unless it is built in, "Update".</summary>
    public string[] Labels { get; init; } =
        [.. Source.Settings.Labels, Source.Folder, .. Source.IsBuiltin ? (string[])[] : [UpdateLabel]];

    internal string Id => Kind.Identify(Key);
}
