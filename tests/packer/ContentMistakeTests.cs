/*
 * Packs small content trees with mistakes in them and checks the text of the ContentException that
 * comes back. A message holds one line for each mistake, made of the file's path, the field or
 * position, and what is wrong there. The cases cover unknown fields, missing assets and modules,
 * JSON syntax and SVG paths. Assertions compare how lines begin and how many there are, so the
 * tail of a message may change freely. The last test is the counterpart: a tree full of odd but
 * valid forms that has to pack.
 */
using Ozmar.Packer;

namespace Ozmar.Tests.Packing;

public sealed class ContentMistakeTests : IDisposable
{
    private const string Pear = "items/pear.svg";
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\">";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_mistake_of_a_tree_is_told_in_one_pack_a_line_each_by_file()
    {
        // The files are given out of order, while the expected lines are sorted by path. The fine
        // template has no mistake, and neither has the crate: it uses the broken basket, whose
        // mistake must not be told a second time.
        var error = Assert.Throws<ContentException>(() => _host.PackContent(
            (Pear, TestHost.Svg(4, 4)),
            ("views/stall.template.json", Renderer("\"Colour\": \"#fff\"")),
            ("views/basket.template.json", Renderer("\"Sprite\": \"items/plum\"")),
            ("views/glow.template.json", Renderer("\"SortingLayer\": \"Efect\"")),
            ("views/fine.template.json", Renderer("\"Sprite\": \"items/pear\", \"SortingLayer\": \"Grid\"")),
            ("views/crate.template.json", """{ "children": [{ "template": "views/basket" }] }"""),
            ("scripts/main.js", """import { ripe } from "board/rulse";"""),
            ("config/prices.json", "{\n  \"pear\": 3\n  \"plum\": 4\n}")));

        string[] expected =
        [
            "config/prices.json: line 3, column 3: not valid JSON",
            "scripts/main.js: line 1: there is no module \"board/rulse\"",
            "views/basket.template.json: components[0].Sprite: there is no Sprite \"items/plum\"",
            "views/glow.template.json: components[0].SortingLayer: There is no sorting layer \"Efect\"",
            "views/stall.template.json: components[0].Colour: SpriteRenderer has no such field; it has Bounds, ",
        ];
        var lines = error.Message.Split('\n');
        // Zip stops at the shorter list, so without this count a surplus or missing line would go
        // unseen.
        Assert.Equal(expected.Length, lines.Length);
        Assert.All(expected.Zip(lines), line => Assert.StartsWith(line.First, line.Second));

        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        static string Renderer(string fields) => $$"""{ "components": [{ "type": "SpriteRenderer", {{fields}} }] }""";
    }

    [Fact]
    public void A_file_that_uses_a_broken_picture_is_told_with_the_pictures_mistake_alone()
    {
        // The path's last L has an x but no y. Both templates use that picture, and the single
        // line expected shows that neither adds a complaint about a sprite that could not be made.
        var error = Assert.Throws<ContentException>(() => _host.PackContent(
            ("items/plum.svg", Svg + "<path d=\"M 0 0 L 1\"/></svg>"),
            ("a.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "items/plum" }] }"""),
            ("b.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "items/plum" }] }""")));

        var line = Assert.Single(error.Message.Split('\n'));
        Assert.StartsWith("items/plum.svg: line 1: <path>: d: it ends too soon", line);
    }

    /// <summary>
    /// Lines and columns count from 1, and columns count characters, not bytes: in the case with
    /// the Chinese key the stray brace is the 19th character, though it would be the 25th byte in
    /// UTF-8. A file of two spaces is reported at column 3, just past its end. In the arc path,
    /// character 12 is the 2 that stands where a flag of 0 or 1 belongs.
    /// </summary>
    [Theory]
    [InlineData("a.template.json", """{ "components": [{ "type": "ClipAnimation", "Clipp": "a", "Loop": true }] }""",
        "components[0].Clipp: ClipAnimation has no such field; it has Clip, Clips, Enabled, Name, PlayAutomatically, "
        + "WrapMode\na.template.json: components[0].Loop: ClipAnimation has no such field")]
    [InlineData("a.scene.json", """{ "objects": [{ "components": [{ "type": "TextMesh", "SortingLayer": "gr" }] }] }""",
        "objects[0].components[0].SortingLayer: There is no sorting layer \"gr\"; there are Background, Default,")]
    [InlineData("scripts/a.js", "import x from \"b\";", "line 1: there is no module \"b\", which would be scripts/b")]
    [InlineData("scripts/a.js", "// rules\nimport {\n  y,\n} from \"c/b\";", "line 4: there is no module \"c/b\"")]
    [InlineData("scripts/a.js", "import * as all from \"b\";", "line 1: there is no module \"b\"")]
    [InlineData("scripts/a.js", "import \"b\";", "line 1: there is no module \"b\"")]
    [InlineData("scripts/a.js", "export * from \"b\";", "line 1: there is no module \"b\"")]
    [InlineData("scripts/a.js", "export { y as z } from \"b\";", "line 1: there is no module \"b\"")]
    [InlineData("scripts/a.js", "const next = () => import(\n  \"./b\");", "line 2: there is no module \"./b\"")]
    [InlineData("a.json", "{ \"sizes\": [1, 2,] }", "line 1, column 18: not valid JSON: a comma just before the")]
    [InlineData("a.json", "{ \"名字\": \"梨\", \"x\": } ", "line 1, column 19: not valid JSON: '}' is an invalid")]
    [InlineData("a.json", "{ \"a\": 1,\n  \"a\": 2 }", "line 2, column 3: not valid JSON: \"a\" is given twice")]
    [InlineData("a.json", "  ", "line 1, column 3: not valid JSON: there is no value in it")]
    [InlineData("a.json", "{\n  // rules\n}", "line 2, column 3: not valid JSON: a comment, which the scripts' JSON.parse")]
    [InlineData("a.template.json", "{ \"name\": \"a\", }", "line 1, column 16: not valid JSON: a comma just")]
    [InlineData("a/bent.svg", Svg + "\n<path id=\"stem\" d=\"M 1 1 L 5 x\"/></svg>",
        "line 2: <path id=\"stem\">: d: at character 11 (\"x\"): expected a number")]
    [InlineData("a/bent.svg", Svg + "<path d=\"L 1 1\"/></svg>",
        "line 1: <path>: d: at character 1 (\"L 1 1\"): a path begins with M or m")]
    [InlineData("a/bent.svg", Svg + "<path d=\"M0 0A5 5 0 2 1 9 9\"/></svg>",
        "line 1: <path>: d: at character 12 (\"2 1 9 9\"): expected a flag, 0 or 1")]
    [InlineData("a/bent.svg", Svg + "<path d=\"M0 0 C 1 1 2 2\"/></svg>",
        "line 1: <path>: d: it ends too soon: expected a number")]
    public void Each_check_names_the_file_the_field_or_line_and_what_is_wrong(string path, string text, string problem)
    {
        // The pear comes along in each case, so the tree holds a good file beside the bad one.
        var error = Assert.Throws<ContentException>(() => _host.PackContent((Pear, TestHost.Svg(4, 4)), (path, text)));

        Assert.StartsWith($"{path}: {problem}", error.Message);
        // The expected text also sets the number of lines. The first case has two mistakes in one
        // file, so its text carries the path again after the line break; each other case allows
        // one line only.
        Assert.Equal(problem.Split('\n').Length, error.Message.Split('\n').Length);
    }

    /// <summary>
    /// There is nothing to assert: PackContent throws on a mistake, so returning is the proof.
    /// </summary>
    [Fact]
    public void Imports_of_modules_that_exist_or_of_computed_names_pass_and_so_do_paths_in_any_form()
    {
        _host.PackContent(
            ("scripts/core/time.js", "export const now = () => 0;"),
            ("scripts/main.js", """
                import { now } from "core/time";
                export { now as later } from "core/time";
                // import { gone } from "core/gone";
                /* export * from "core/gone"; */
                const text = "import x from 'core/gone'";
                const template = `import("core/gone") ${ { a: "b" }.a } export * from "core/gone"`;
                const pattern = /import "core\/gone"/g, ratio = 4 / 2 / 1;
                const screen = name => import(name);
                const meta = import.meta;
                export const report = { import: "core/gone" };
                """),
            ("items/curly.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
                  <path d="m2,2l10-5.5.5.5 1e1,0E-1h-1v+2c1 1 2 2 3 3s1 1 2 2q1 1 2 2t3 3a2 2 0 011 1zM1 1z"/>
                  <path d=""/>
                </svg>
                """));
    }
}
