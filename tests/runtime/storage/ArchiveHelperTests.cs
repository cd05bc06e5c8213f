/*
 * Checks what ArchiveHelper writes to disk, byte by byte, and what it gives back for text, raw
 * buffers and cache records. FileOf builds the path of an item's file, which lets tests inspect or
 * plant bytes without going through the helper. Some failures are logged and swallowed while
 * others are thrown to the caller, so the tests compare the host's messages as well as results.
 * The xUnit runner makes a new instance per case, so the host is fresh each time.
 */
using System.Text;
using Platform.Scripting;

namespace Ozmar.Tests.Storage;

public sealed class ArchiveHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The step depends on the UTF-8 byte count, not the character count: up to 100 bytes use 2,
    /// more use 4. Sixty of the three-byte letters make 180 bytes and so take step 4.
    /// </summary>
    [Theory]
    [InlineData('a', 0, 2)]
    [InlineData('a', 100, 2)]
    [InlineData('a', 101, 4)]
    [InlineData('猫', 60, 4)]
    [InlineData('猫', 200_000, 4)]
    public void A_text_is_stored_with_every_second_or_fourth_byte_chained(char letter, int count, int step)
    {
        var text = new string(letter, count);
        var expected = Encoding.UTF8.GetBytes(text);
        // Chaining uses the byte already changed one step back. For "aaaaa" with step 2, byte 0 is
        // 0x61 ^ 0x5D = 0x3C, byte 2 is 0x61 ^ 0x3C = 0x5D, and byte 4 is 0x3C again; the bytes
        // between stay plain. An empty text skips the loop and gives an empty file.
        for (var i = 0; i < expected.Length; i += step)
            expected[i] ^= i == 0 ? (byte)0x5D : expected[i - step];

        ArchiveHelper.SetItem("save", text);
        _host.Restart();

        Assert.Equal(expected, File.ReadAllBytes(FileOf("save")));
        Assert.Equal(text, ArchiveHelper.GetItem("save"));
    }

    [Fact]
    public void A_missing_or_removed_item_reads_as_nothing_without_a_word()
    {
        // The buffer has four bytes but a stated length of 3, and only those three may be stored.
        ArchiveHelper.SetBuffer("save", new([1, 2, 3, 4], 3));
        Assert.Equal([1, 2, 3], ArchiveHelper.GetBuffer("save")!.Span.ToArray());

        ArchiveHelper.RemoveItem("save");
        ArchiveHelper.RemoveItem("save");

        Assert.Equal("", ArchiveHelper.GetItem("save"));
        Assert.Null(ArchiveHelper.GetBuffer("save"));
        Assert.Null(ArchiveHelper.GetCacheBuffer("save"));
        Assert.Empty(_host.Messages);
    }

    [Fact]
    public void A_cache_record_keeps_its_format_even_when_its_payload_is_the_shared_buffer()
    {
        ArchiveHelper.SetBuffer("body", new([7, 8, 9]));

        ArchiveHelper.SetCacheBuffer("record", "Mon", "é", ArchiveHelper.GetBuffer("body")!);

        // Two headers come first, each behind a two-byte big-endian length, and the payload fills
        // the rest without a length. The length counts bytes: "é" is one character but takes 2.
        Assert.Equal([0, 3, .. "Mon"u8, 0, 2, .. "é"u8, 7, 8, 9], File.ReadAllBytes(FileOf("record")));
        var record = ArchiveHelper.GetCacheBuffer("record")!;
        // Reads another item on purpose: the record's payload must survive a later use of the
        // shared buffer.
        ArchiveHelper.GetBuffer("body");
        Assert.Equal(("Mon", "é"), (record.LastModified, record.ETag));
        Assert.Equal([7, 8, 9], record.ArrayBuffer!.Span.ToArray());
    }

    [Fact]
    public void A_header_that_is_too_long_and_a_record_that_is_too_short_are_errors_to_the_caller()
    {
        // 65535 / 3 = 21845 letters of three bytes fill the two-byte length exactly, so one more
        // "!" overflows it. The rejected write must leave the earlier record intact.
        var longest = new string('猫', ushort.MaxValue / 3);
        var payload = new ArrayBuffer([1]);
        ArchiveHelper.SetCacheBuffer("record", "", longest, payload);

        Assert.Throws<ArgumentException>(() => ArchiveHelper.SetCacheBuffer("record", "", longest + "!", payload));
        Assert.Equal(longest, ArchiveHelper.GetCacheBuffer("record")!.ETag);

        // The header announces 9 bytes after position 2, but the file ends at 3.
        File.WriteAllBytes(FileOf("record"), [0, 9, 1]);
        var error = Assert.Throws<OzmarException>(() => ArchiveHelper.GetCacheBuffer("record"));
        Assert.Equal("读取（pos + size = 2 + 9 = 11）超出buffer(3)范围", error.Message);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("DATA/outside")]
    public void A_key_cannot_reach_outside_the_archive(string key)
    {
        key = key.Replace("DATA", _host.DataPath);
        var outside = Path.Join(_host.DataPath, "outside.bin");
        File.WriteAllText(outside, "private");

        ArchiveHelper.SetItem(key, "overwritten");
        ArchiveHelper.RemoveItem(key);

        Assert.Null(ArchiveHelper.GetBuffer(key));
        Assert.Equal("private", File.ReadAllText(outside));
        // Writing and reading each log one message; removal is refused silently. The prefix is
        // nine characters long.
        Assert.Equal(["写入存储数据异常：", "读取存储数据异常："], _host.Messages.Select(message => message[..9]));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_previous_item()
    {
        // The name itself fits the file system, but the name of the file written beside it does not.
        var key = new string('k', 250);
        // Planted directly because the helper cannot write this key. With ".bin" the name has 254
        // characters, just under the usual limit of 255.
        File.WriteAllBytes(FileOf(key), [1]);

        ArchiveHelper.SetBuffer(key, new([2]));

        Assert.StartsWith("写入存储数据异常：", Assert.Single(_host.Messages));
        Assert.Equal([1], ArchiveHelper.GetBuffer(key)!.Span.ToArray());
    }

    [Fact]
    public void An_item_written_with_nothing_names_its_key_and_keeps_what_it_held()
    {
        ArchiveHelper.SetItem("coins", "12");

        // Leaving out the argument is possible from script. SetItem logs the mistake and carries
        // on, whereas SetBuffer throws it into the script, so just one message is logged.
        var thrown = _host.Script("""
            const { ArchiveHelper } = Host.Ozmar;
            ArchiveHelper.SetItem("coins");
            try { ArchiveHelper.SetBuffer("board"); } catch (error) { return error.message; }
            """);

        var logged = Assert.Single(_host.Messages);
        Assert.StartsWith("写入存储数据异常：The save item \"coins\" was given no text.", logged);
        Assert.Contains("The save item \"board\" was given no buffer.", thrown);
        Assert.Equal("12", ArchiveHelper.GetItem("coins"));
    }

    private static string FileOf(string key) => ArchiveHelper.GetArchivePath() + key + ".bin";
}
