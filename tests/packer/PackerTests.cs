/*
 * Packs small content trees and checks what comes out, from bundle hashes and atlas pages to
 * scripts, web files and error messages. The host keeps its files between calls, so a later call
 * adds or replaces only what it names, and one without arguments packs the same tree again.
 * PackContent hands back the packed result for inspection, UseContent makes the assets loadable
 * through AssetSystem, and PublishContent writes to the server folder. Only the atlas layout is
 * also tested on its own, straight through ShelfLayout.
 */
using Ozmar.Packer;
using Platform.Bundles;
using Platform.Scripting;
using SkiaSharp;

namespace Ozmar.Tests.Packing;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// A template that needs items/pear. Wherever it is used the pear exists, so the refusal under
    /// builtin/ comes from the folder and not from a missing picture.
    /// </summary>
    private const string ShowsPear = """{ "components": [{ "type": "SpriteRenderer", "Sprite": "items/pear" }] }""";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_games_content_packs_and_all_of_it_loads()
    {
        _host.UseGameContent();

        // Finish runs the load to its end; asking for a non-empty result keeps a key that matches
        // nothing from passing.
        Assert.NotEmpty(_host.Finish(AssetSystem.LoadAssets<EngineObject>("Update")).Result!);
    }

    [Fact]
    public void Changing_one_file_changes_only_its_bundle()
    {
        var before = Hashes(_host.PackContent(
            ("items/pear.svg", TestHost.Svg(20, 30)),
            ("items/plum.svg", TestHost.Svg(10, 10)),
            ("views/pear.template.json", ShowsPear),
            ("scripts/main.js", "export {};")));
        // Packing the unchanged tree a second time has to give equal hashes, or the comparison
        // after the change would prove nothing.
        var again = Hashes(_host.PackContent());
        var after = Hashes(_host.PackContent(("items/pear.svg", TestHost.Svg(40, 30, "blue"))));

        Assert.Equal(before, again);
        // Except compares pairs of name and hash, so a bundle shows up when its hash is new. The
        // views bundle stays the same although its template refers to the changed pear.
        Assert.Equal(["items"], after.Except(before).Select(bundle => bundle.Name));

        static List<(string Name, string Hash)> Hashes(PackedContent content) =>
            [.. content.Remote.Catalog.Bundles.Select(bundle => (bundle.BundleName, bundle.Hash))];
    }

    [Fact]
    public void Small_pictures_share_an_atlas_that_repeats_their_edges_and_still_load_as_textures()
    {
        const string RedOverBlue = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 6">
              <rect width="8" height="3" fill="#f00"/><rect y="3" width="8" height="3" fill="#00f"/>
            </svg>
            """;
        // The flag and the leaf are small enough to share a page, while the sky, 600 wide, gets a
        // texture of its own.
        _host.UseContent(
            ("a/flag.svg", RedOverBlue),
            ("a/leaf.svg", TestHost.Svg(30, 20, "#0f0")),
            ("a/sky.svg", TestHost.Svg(600, 10)));

        var (flag, leaf) = (_host.Asset<Sprite>("a/flag"), _host.Asset<Sprite>("a/leaf"));
        // The same path gives two things: as a Sprite it points into the shared page, as a Texture
        // it is a picture of its own, 8 by 6.
        var (page, own) = ((Texture2D)flag.Texture, (Texture2D)_host.Asset<Texture>("a/flag"));

        Assert.Same(page, leaf.Texture);
        Assert.NotSame(page, _host.Asset<Sprite>("a/sky").Texture);
        // Two pixels left of and below the flag's area lies its margin, which must repeat the
        // nearest edge. Pixel rows count from the bottom, so the blue half of the picture comes
        // first.
        Assert.Equal(new Color(0, 0, 1), page.GetPixel((int)flag.TextureRect.X - 2, (int)flag.TextureRect.Y - 2));
        Assert.Equal((8, 6), (own.Width, own.Height));
        Assert.Equal((new Color(0, 0, 1), new Color(1, 0, 0)), (own.GetPixel(0, 0), own.GetPixel(7, 5)));
    }

    [Fact]
    public void Atlas_pages_hold_every_picture_once_and_apart()
    {
        // The fixed seed gives the same sizes on each run. The upper bound of Next is exclusive,
        // so sides run from 1 to 511.
        var random = new Random(1);
        var sizes = Enumerable.Range(0, 200)
            .Select(_ => new SKSizeI(random.Next(1, 512), random.Next(1, 512))).ToList();

        var pages = ShelfLayout.Arrange(sizes);

        // Picture is the index into sizes. Once sorted by it, equal lists mean that no picture is
        // lost, doubled, turned or resized.
        var slots = pages.SelectMany(page => page.Slots).OrderBy(slot => slot.Picture);
        Assert.Equal(sizes, slots.Select(slot => slot.Area.Size));
        Assert.All(pages, page =>
        {
            var cells = page.Slots
                .Select(slot => SKRectI.Inflate(slot.Area, ShelfLayout.Margin, ShelfLayout.Margin)).ToList();
            Assert.InRange(Math.Max(page.Size.Width, page.Size.Height), 1, 2048);
            // A cell always intersects itself, so exactly one hit means that it overlaps no other
            // cell, margins included.
            Assert.All(cells, cell => Assert.Single(cells, cell.IntersectsWith));
        });
    }

    [Fact]
    public void Settings_reach_down_the_folders_and_give_way_to_closer_ones()
    {
        // The scale of 2 set in a/ reaches the files in a/b/, whose own pack.json adds to it. The
        // pattern b/wall* is read from the folder of the pack.json it stands in.
        _host.UseContent(
            ("a/pack.json", """
                { "labels": ["Art"], "bundle": "tree", "scale": 2, "files": { "b/wall*": { "wrap": "repeat" } } }
                """),
            ("a/b/pack.json", """{ "files": { "panel.svg": { "pivot": [0, 1], "border": [1, 2, 3, 4] } } }"""),
            ("a/b/panel.svg", TestHost.Svg(100, 50)),
            ("a/b/wall.png.svg", TestHost.Svg(16, 16)),
            ("a/notes.txt", "hello"));

        var (panel, wall) = (_host.Asset<Sprite>("a/b/panel"), _host.Asset<Texture>("a/b/wall.png"));

        // The scale adds pixels, not size: the panel stays 1 by 0.5 units, while its border
        // doubles from 1, 2, 3, 4 to 2, 4, 6, 8. The pivot (0, 1) is the top left corner, so the
        // rectangle runs down from 0 to -0.5.
        Assert.Equal((new Rect(0, -0.5f, 1, 0.5f), new Vector4(2, 4, 6, 8)), (panel.LocalRect, panel.Border));
        Assert.Equal((32, TextureWrapMode.Repeat), (wall.Width, wall.WrapMode));
        Assert.Equal(["a"], AssetSystem.Locate("Art", typeof(AssetBundle)).Select(bundle => bundle.PrimaryKey));
        // The key of a folder finds the files directly in it, not those of a/b, even though they
        // share one bundle.
        Assert.Equal(["a/notes.txt"], AssetSystem.Locate("a").Select(asset => asset.PrimaryKey));
    }

    [Fact]
    public void Scripts_are_enciphered_and_named_as_modules()
    {
        _host.UseContent(("scripts/board/rules.v2.js", "export const secret = 1;"));

        var modules = _host.Finish(AssetSystem.LoadAssets<TextAsset>("JavaScripts")).Result!;

        // The packer adds the boot module itself. The other name loses the scripts folder and only
        // the last extension, so the dot in rules.v2 stays.
        Assert.Equal([BootModule.Name, "board/rules.v2"], modules.Select(asset => asset.Name).Order());
        var module = modules.Single(asset => asset.Name != BootModule.Name);
        Assert.Equal("export const secret = 1;", new ModuleCipher(ScriptModules.Key).Decipher(module.Bytes));
    }

    [Fact]
    public void Web_files_are_published_beside_the_version_as_they_are_and_in_no_bundle()
    {
        // Settings hold for web files too: the SVG of 10 by 6 is drawn at twice its size and
        // published as web/avatar.png, while the text is copied.
        _host.PublishContent(
            ("web/pack.json", """{ "scale": 2 }"""),
            ("web/avatar.png.svg", TestHost.Svg(10, 6)),
            ("web/news/today.txt", "pears are ripe"));

        var platform = Path.Join(_host.ServerRoot, Application.Version, "pt_android");
        var avatar = SKBitmap.Decode(File.ReadAllBytes(Path.Join(platform, "web/avatar.png")));
        Assert.Equal((20, 12), (avatar.Width, avatar.Height));
        Assert.Equal("pears are ripe", File.ReadAllText(Path.Join(platform, "web/news/today.txt")));
        // Packing the same tree again shows that its catalogue lists no assets.
        Assert.Empty(_host.PackContent().Remote.Catalog.Assets);
    }

    /// <summary>
    /// An unknown field is reported even when its pattern, none.svg, matches no file. For the
    /// unfinished SVG the expected problem is empty, so only the path at the start of the message
    /// is checked.
    /// </summary>
    [Theory]
    [InlineData("a.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "items/peer" }] }""",
        "components[0].Sprite: there is no Sprite \"items/peer\"")]
    [InlineData("a.template.json", """{ "children": [{ "template": "a" }] }""", "refers to itself: a -> a")]
    [InlineData("builtin/a.template.json", ShowsPear, "components[0].Sprite: there is no Sprite")]
    [InlineData("a.data.json", """{ "type": "Ozmar.Tests.Bundles.Postcard", "Later": "gone" }""",
        "Later: there is no Texture \"gone\"")]
    [InlineData("items/pack.json", """{ "files": { "none.svg": { "pivit": [0, 0] } } }""",
        "files.none.svg.pivit: unknown field")]
    [InlineData("items/pack.json", """{ "scale": 0 }""", "scale: expected a number above 0")]
    [InlineData("items/broken.svg", "<svg", "")]
    [InlineData("items/broken.png", "not a picture", "not a picture")]
    public void A_mistake_is_reported_with_its_file_and_field(string path, string text, string problem)
    {
        var error = Assert.Throws<ContentException>(() =>
            _host.PackContent(("items/pear.svg", TestHost.Svg(4, 4)), (path, text)));

        Assert.StartsWith($"{path}: {problem}", error.Message);
    }
}
