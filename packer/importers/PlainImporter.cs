using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>
/// Packs whatever is left as it is: as the kind that its suffix names, or else as a text asset. A JSON text must be
/// JSON as the scripts' JSON.parse takes it, since that can say less about where it breaks.
/// </summary>
internal sealed class PlainImporter : IImporter
{
    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options) => files.Take(_ => true).Select(file =>
    {
        if (AssetKinds.OfFile(file.Key) is { } kind)
            return new PackedAsset(file, file.KeyWithout(kind.Suffix!), kind, file.ReadBytes());
        if (file.Has(".json"))
            file.Checked(file.ReadStrictJson, null);
        return new PackedAsset(file, file.Key, AssetKinds.Named("text"), file.ReadBytes());
    });
}
