using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>Packs whatever is left as it is: as the kind that its suffix names, or else as a text asset.</summary>
internal sealed class PlainImporter : IImporter
{
    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options) => files.Take(_ => true).Select(file =>
        AssetKinds.OfFile(file.Key) is { } kind
            ? new PackedAsset(file, file.KeyWithout(kind.Suffix!), kind, file.ReadBytes())
            : new PackedAsset(file, file.Key, AssetKinds.Named("text"), file.ReadBytes()));
}
