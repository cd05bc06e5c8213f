using Platform.Bundles;
using Platform.Scripting;

namespace Ozmar.Packer;

/// <summary>
/// Enciphers scripts/a/b.js into the text asset named "a/b", under the label that the start-up preloads.
/// </summary>
internal sealed class ScriptImporter : IImporter
{
    private const string Folder = "scripts/";
    private const string Suffix = ".js";
    private const string Label = "JavaScripts";
    private const string Main = Folder + "main" + Suffix;

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options)
    {
        foreach (var file in files.Take(file => IsScript(file.Path)))
        {
            yield return Module(file, file.KeyWithout(Suffix)[Folder.Length..], new TextAsset(file.ReadBytes()).Text);
            if (CarriesBootModule(file))
                yield return Module(file, BootModule.Name, BootModule.Source);
        }

        PackedAsset Module(SourceFile file, string name, string source)
        {
            var bytes = new ModuleCipher(options.ScriptKey).Encipher(source);
            var asset = new PackedAsset(file, Folder + name + Suffix, AssetKinds.Named("text"), bytes);
            return asset with { Name = name, Labels = [.. asset.Labels, Label] };
        }
    }

    private static bool IsScript(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal);

    /// <summary>It travels with "main", or else with the first script, so a start can say what is missing.</summary>
    private static bool CarriesBootModule(SourceFile file) =>
        file.Path == (file.AllPaths.Contains(Main) ? Main : file.AllPaths.First(IsScript));
}
