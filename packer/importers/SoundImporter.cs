/*
 * Turns each sound description into one sound asset. The cache entry is keyed by the description's
 * bytes, so an unchanged description can reuse its encoded sound instead of being rendered again.
 */
using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>Synthesises each sound description into a WAV file.</summary>
internal sealed class SoundImporter : IImporter
{
    private const string Suffix = ".sound.json";

    /// <summary>
    /// A description that fails its check adds no asset.
    /// </summary>
    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options) =>
    [
        .. files.Take(file => file.Has(Suffix)).SelectMany(file => file.Checked<PackedAsset[]>(
            () =>
            [
                new(file, file.KeyWithout(Suffix), AssetKinds.Named("sound"), options.Cache.GetOrMake(
                    "sound", [file.ReadBytes()], () => Synthesizer.Render(file.ReadJson()).Encode())),
            ],
            [],
            file.KeyWithout(Suffix))),
    ];
}
