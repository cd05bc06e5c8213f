/*
 * Checks that a journal stays within its size limit and keeps parseable lines under parallel
 * appends, newlines in the text and an oversized entry.
 */
using System.Text.Json.Nodes;
using Platform.Device;

namespace Ozmar.Tests.Services;

public class JournalTests
{
    [Fact]
    public void A_journal_keeps_its_newest_whole_lines_in_two_bounded_files()
    {
        using var host = new TestHost();
        var journal = new Journal(host.TempPath("reports/events.jsonl"), maxBytes: 1000);

        Parallel.For(0, 200, i => journal.Append("event", new() { ["text"] = $"line\n{i}" }));
        // This entry alone exceeds the 1000 bytes a file may hold, yet the later "last" must still
        // be written.
        journal.Append("event", new() { ["text"] = new string('x', 5000) });
        journal.Append("last", []);

        var files = new DirectoryInfo(host.TempPath("reports")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.All(files.SelectMany(file => File.ReadLines(file.FullName)), line => Assert.NotNull(JsonNode.Parse(line)!["time"]));
        Assert.Contains("\"last\"", File.ReadLines(host.TempPath("reports/events.jsonl")).Last());
    }
}
