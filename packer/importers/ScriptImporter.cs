using Platform.Bundles;
using Platform.Scripting;

namespace Ozmar.Packer;

/// <summary>
/// Enciphers scripts/a/b.js into the text asset named "a/b", under the label that the start-up preloads. Every module
/// that a script names in an import must be there.
/// </summary>
internal sealed class ScriptImporter : IImporter
{
    private const string Folder = "scripts/";
    private const string Suffix = ".js";
    private const string Label = "JavaScripts";
    private const string Main = Folder + "main" + Suffix;

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options)
    {
        var scripts = files.Take(file => IsScript(file.Path));
        if (scripts.Count == 0)
            return [];

        HashSet<string> modules = [BootModule.Name, .. scripts[0].AllPaths.Where(IsScript).Select(NameOf)];
        return [.. scripts.SelectMany(file => file.Checked(() => Import(file, modules, options), []))];
    }

    private static List<PackedAsset> Import(SourceFile file, HashSet<string> modules, PackOptions options)
    {
        var source = new TextAsset(file.ReadBytes()).Text;
        foreach (var (name, line) in ModuleImports.Of(source))
        {
            if (!modules.Contains(name))
                file.Report(file.Error($"line {line}: there is no module \"{name}\", which would be {PathOf(name)}"));
        }

        List<PackedAsset> modulesMade = [Module(file, NameOf(file.Path), source, options)];
        if (CarriesBootModule(file))
            modulesMade.Add(Module(file, BootModule.Name, BootModule.Source, options));
        return modulesMade;
    }

    private static PackedAsset Module(SourceFile file, string name, string source, PackOptions options)
    {
        var bytes = new ModuleCipher(options.ScriptKey).Encipher(source);
        var asset = new PackedAsset(file, Folder + name + Suffix, AssetKinds.Named("text"), bytes);
        return asset with { Name = name, Labels = [.. asset.Labels, Label] };
    }

    private static bool IsScript(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal);

    /// <summary>scripts/a/b.js is the module "a/b".</summary>
    private static string NameOf(string path) => path[Folder.Length..^Suffix.Length];

    private static string PathOf(string module) => Folder + module + Suffix;

    /// <summary>It travels with "main", or else with the first script, so a start can say what is missing.</summary>
    private static bool CarriesBootModule(SourceFile file) =>
        file.Path == (file.AllPaths.Contains(Main) ? Main : file.AllPaths.First(IsScript));
}
