/*
 * Runs the script module board/catalogue on the text of config/items.json with one fragment
 * replaced, and compares the answer with the start of an expected message. The constructor
 * registers the real scripts and then a small module named check, which puts a function on
 * globalThis. The theory calls that function through the host and gets back "fine" or the name and
 * message of the error.
 */
namespace Ozmar.Tests.MergeBoard;

// The sample's own check of config/items.json, on the real file with one mistake each.
public sealed class ItemConfigTests : IDisposable
{
    /// <summary>
    /// Replacing text in a string yields a new one, so the cases can share this single read of the
    /// file without seeing one another's mistakes.
    /// </summary>
    private static readonly string Config = File.ReadAllText(Path.Join(TestHost.GameContentPath, "config/items.json"));

    private readonly TestHost _host = new();

    public ItemConfigTests()
    {
        // These go in before check is executed, because running it resolves its import of
        // board/catalogue.
        foreach (var module in (string[])["board/catalogue", "board/grid", "core/faults"])
            _host.Modules.Add(module, File.ReadAllText(Path.Join(TestHost.GameContentPath, "scripts", $"{module}.js")));
        _host.Modules.Add("check", """
            import { Catalogue } from "board/catalogue";
            globalThis.check = text => {
              try {
                new Catalogue(JSON.parse(text));
                return "fine";
              } catch (error) {
                return `${error.name}: ${error.message}`;
              }
            };
            """);
        _host.Scripts.ExecuteModule("check");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("", "", "fine")]
    [InlineData("\"charges\": 8, \"cooldown\": 15", "\"charge\": 8, \"cooldown\": 15",
        "the producer \"watering_can\" has the field \"charge\", which is not one of id, name, charges, cooldown")]
    [InlineData("\"charges\": 10", "\"charges\": 0",
        "the producer \"tree\" has 0 as its \"charges\", not a whole number of drops from 1 up")]
    [InlineData("\"cooldown\": 12", "\"cooldown\": \"12\"", "the producer \"tree\" has \"12\" as its \"cooldown\"")]
    [InlineData("{ \"id\": \"pear\", \"name\": \"香梨\" }", "{ \"id\": \"pear\" }", "the item \"pear\" has no \"name\"")]
    [InlineData("\"id\": \"sprout\"", "\"id\": \"baby sprout\"", "the item at chains[1].items[1] has \"baby sprout\"")]
    [InlineData("\"id\": \"bread\"", "\"id\": \"pear\"", "the id \"pear\" is used twice, the second time at chains[2].items[1]")]
    [InlineData("\"task\": \"pear\"", "\"task\": \"tree\"", "start has \"tree\" as its \"task\", not the id of an item")]
    [InlineData("\"cherry     .       .", "\"cherri     .       .", "start.board row 1 names \"cherri\", which no chain has")]
    [InlineData(".        sprout\"", "sprout\"", "start.board row 3 has 6 cells, not 7")]
    public void A_mistake_names_the_file_the_item_and_the_field(string text, string mistake, string message)
    {
        // Without this a fragment that has left the file would replace nothing, and the case would
        // fail with "fine" and hide the reason.
        Assert.Contains(text, Config);

        // Replace throws on an empty search text, so the case without a mistake passes the file
        // unchanged.
        var answer = _host.Script("return check(args[0]);", text == "" ? Config : Config.Replace(text, mistake));

        // A row may give just the beginning of the message. The row for "tree" with "12" as its
        // cooldown stops before the text that says what was wanted.
        Assert.StartsWith(message == "fine" ? message : $"ContentError: config/items.json: {message}", answer);
    }
}
