using Platform.Bundles;
using Platform.Scripting;

namespace Ozmar.Packer;

/// <summary>Enciphers scripts/a/b.js into the text asset named "a/b", under the label that the start-up preloads.</summary>
internal sealed class ScriptImporter : IImporter
{
    private const string Folder = "scripts/";
    private const string Suffix = ".js";
    private const string Label = "JavaScripts";

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options)
    {
        foreach (var file in files.Take(file => file.Path.StartsWith(Folder, StringComparison.Ordinal) && file.Has(Suffix)))
        {
            var module = new ModuleCipher(options.ScriptKey).Encipher(new TextAsset(file.ReadBytes()).Text);
            var asset = new PackedAsset(file, file.Key, AssetKinds.Named("text"), module);
            yield return asset with { Name = file.KeyWithout(Suffix)[Folder.Length..], Labels = [.. asset.Labels, Label] };
        }
    }
}
