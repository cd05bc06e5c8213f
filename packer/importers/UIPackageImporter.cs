/*
 * Builds one UI package from each package file and the files in the same folder. Import draws the
 * images onto atlases, lists sounds and skeletons, checks the components against that descriptor,
 * and only then adds the components and the dependencies found in them. The asset list is passed
 * to PackImages, which appends the atlas textures, and the descriptor follows last. The list is
 * returned only at the end, so a package that fails on the way yields no assets.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Platform.Bundles;
using Platform.UI;

namespace Ozmar.Packer;

/// <summary>
/// Makes a UI package's descriptor and atlases from the folder of a NAME.package.json. Its sounds and skeletons are
/// only listed, and left to their own importers.
/// </summary>
internal sealed partial class UIPackageImporter : IImporter
{
    private const string PackageSuffix = ".package.json";
    private const string ComponentSuffix = ".component.json";
    private const string ImageSuffix = ".svg";

    // Texture pixels to a UI pixel: sharp on the densest phone.
    private const float Density = 2;

    /// <summary>
    /// JsonNode.Parse rejects comments by default, so they are skipped here.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip };

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options) =>
    [
        .. files.Take(file => file.Has(PackageSuffix))
            .SelectMany(package => package.Checked(() => Import(package, files, options.Cache), [])),
    ];

    private static List<PackedAsset> Import(SourceFile package, SourceSet files, ImportCache cache)
    {
        var name = NameOf(package, PackageSuffix);
        // For the key ui/Shop.package.json, the name is Shop and the prefix ui/Shop_, which gives
        // atlas keys such as ui/Shop_atlas0.png.
        var prefix = $"{package.KeyWithout(PackageSuffix)}_";
        bool Beside(SourceFile file, string suffix) => file.Folder == package.Folder && file.Has(suffix);
        // Peek leaves the files for their own importers, where Take would claim them. In package
        // Shop, Shop_click.sound.json is listed as "click"; a sound without the Shop_ prefix is an
        // error.
        JsonArray List(string suffix, string namePrefix) => [.. files.Peek(file => Beside(file, suffix)).Select(file =>
            NameOf(file, suffix) is var item && item.StartsWith(namePrefix, StringComparison.Ordinal)
                ? (JsonNode)item[namePrefix.Length..]
                : throw file.Error($"in this package, its name must begin with \"{namePrefix}\""))];

        var assets = new List<PackedAsset>();
        var descriptor = new JsonObject
        {
            ["id"] = IdOf(name),
            ["name"] = name,
            ["images"] = PackImages(package, files.Take(file => Beside(file, ImageSuffix)), prefix, cache, assets),
            ["sounds"] = List(".sound.json", $"{name}_"),
            ["skeletons"] = List(".skeleton.json", ""),
        };

        var components = files.Take(file => Beside(file, ComponentSuffix));
        UIPackage.Check(
            ContentNode.Parse(package.Path, Encode(descriptor)),
            components.Select(file => (NameOf(file, ComponentSuffix), file.ReadJson())));
        descriptor["components"] = new JsonObject(
            components.Select(file => KeyValuePair.Create(NameOf(file, ComponentSuffix), Parse(file))));
        // Reads the components just stored, so it must come after them.
        descriptor["dependencies"] = DependenciesOf(name, descriptor["components"]!);
        assets.Add(new(package, prefix + UIPackage.DescriptorName, AssetKinds.Named("text"), Encode(descriptor)));
        return assets;
    }

    private static JsonObject PackImages(
        SourceFile package, List<SourceFile> files, string prefix, ImportCache cache, List<PackedAsset> assets)
    {
        var images = new JsonObject();
        // Keeps each picture's UI size, which cannot be worked out from its pixels once Draw has
        // lowered the density.
        var drawn = Work.Map(files, file => Draw(file, cache)).ToDictionary();
        foreach (var (index, atlas) in Atlas.Build([.. drawn.Keys], cache).Index())
        {
            var atlasName = $"atlas{index}.png";
            var texture = PackedPictures.WriteTexture(atlas.Encoded, FilterMode.Trilinear, TextureWrapMode.Clamp);
            assets.Add(new(package, prefix + atlasName, AssetKinds.Named("texture"), texture));
            foreach (var (picture, area) in atlas.Slots)
            {
                // The region counts its Y from the opposite edge to the slot's area: in an atlas
                // 1024 high, an area at Y 10 with height 100 gets 1024 - 10 - 100 = 914.
                images[NameOf(picture.File, ImageSuffix)] = new JsonObject
                {
                    ["atlas"] = atlasName,
                    ["region"] =
                        new JsonArray(area.X, atlas.Size.Height - area.Y - area.Height, area.Width, area.Height),
                    ["size"] = new JsonArray(drawn[picture].X, drawn[picture].Y),
                };
            }
        }

        // Runs after all atlases are placed, so a name still absent from images has no drawing and
        // is reported at its own settings.
        foreach (var (name, settings) in package.ReadJson().AllowOnly("images").MembersOf("images"))
        {
            var image = images[name] ?? throw settings.Error($"there is no {name}{ImageSuffix}");
            // The package is parsed again to get JsonNode values, and cloned because a node can
            // have only one parent.
            foreach (var (setting, _) in settings.AllowOnly("grid", "tiled").Members)
                image[setting] = Parse(package)!["images"]![name]![setting]?.DeepClone();
        }
        return images;
    }

    /// <summary>The picture and its size in UI pixels. One too large for an atlas is drawn less densely.</summary>
    private static (Picture, Vector2) Draw(SourceFile file, ImportCache cache)
    {
        // The margin is taken off both sides. If room were 2000, a picture of 1600 by 400 UI
        // pixels, 3200 wide at density 2, would be redrawn at 2000 / 1600 = 1.25. Its size is
        // computed before that and stays 1600 by 400.
        const int room = ShelfLayout.LargestPage - 2 * ShelfLayout.Margin;
        var picture = Picture.Read(file, Density, cache);
        var size = new Vector2(picture.Size.Width, picture.Size.Height) / Density;
        if (!ShelfLayout.Fits(picture.Size))
            picture = Picture.Read(file, room / MathF.Max(size.X, size.Y), cache);
        return (picture, size);
    }

    /// <summary>
    /// The default encoder would write non-ASCII letters as escapes, and the names matched would
    /// then differ from the real ones. The package's own name is left out, and repeats count once.
    /// </summary>
    private static JsonArray DependenciesOf(string name, JsonNode components) =>
    [
        .. Address().Matches(components.ToJsonString(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            .Select(address => address.Groups[1].Value).Distinct().Except([name])
            .Select(other => new JsonObject { ["id"] = IdOf(other), ["name"] = other }),
    ];

    /// <summary>
    /// Used for a package's own id and for its dependencies alike, so the two agree whatever the
    /// case of the name.
    /// </summary>
    private static string IdOf(string name) => name.ToLowerInvariant();

    private static string NameOf(SourceFile file, string suffix) => Path.GetFileName(file.KeyWithout(suffix));

    private static JsonNode? Parse(SourceFile file) =>
        JsonNode.Parse(new TextAsset(file.ReadBytes()).Text, null, Syntax);

    private static byte[] Encode(JsonObject descriptor) => Encoding.UTF8.GetBytes(descriptor.ToJsonString());

    /// <summary>
    /// Captures the package name between the scheme and the next slash, and only where the address
    /// opens a JSON string.
    /// </summary>
    [GeneratedRegex("\"ui://([^/\"]+)/")]
    private static partial Regex Address();
}
