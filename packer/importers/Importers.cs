namespace Ozmar.Packer;

/// <summary>What packing needs besides the sources.</summary>
/// <param name="ScriptKey">Enciphers the script modules.</param>
public sealed record PackOptions(string ScriptKey, ImportCache Cache);

/// <summary>Turns source files into packed assets.</summary>
public interface IImporter
{
    /// <summary>Takes the files it knows from one bundle's. It runs on a worker, for several bundles at once.</summary>
    IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options);
}

/// <summary>The importers, in the order in which they may take files. A new one is one more line here.</summary>
internal static class Importers
{
    private static readonly IImporter[] All =
    [
        new ScriptImporter(),
        new UIPackageImporter(),
        new AnimationImporter(),
        new PictureImporter(),
        new SoundImporter(),
        new PlainImporter(),
    ];

    public static PackedAsset[] Import(SourceSet files, PackOptions options) =>
        [.. All.SelectMany(importer => importer.Import(files, options))];
}
