/*
 * Covers text files written whole or piece by piece through FileHelper, and BufferReader's reading
 * of integers in either byte order.
 */
namespace Ozmar.Tests.Storage;

public sealed class FileTests
{
    [Fact]
    public void Whole_texts_carry_a_byte_order_mark_and_streamed_ones_are_flushed_without_one()
    {
        using var host = new TestHost();
        var path = host.TempPath("notes.txt");
        FileHelper.WriteAllText(path, "猫");
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "猫"u8], File.ReadAllBytes(path));
        Assert.Equal("猫", FileHelper.ReadAllText(path));

        var text = FileHelper.CreateText(path);
        text.WriteInt(-3);
        text.WriteBool(true);
        text.WriteFloat(0.5f);
        // Measured before Close, so the writes have already reached the disk: "-3", "True" and
        // "0.5" make 2 + 4 + 3 = 9 bytes, with no mark in front.
        Assert.Equal(9, new FileInfo(path).Length);
        text.Close();
        text.Close();

        Assert.Equal("-3True0.5", FileHelper.ReadAllText(path));
        Assert.Throws<ObjectDisposedException>(() => text.WriteText("late"));
    }

    [Theory]
    [InlineData(false, -2, 0x01020304)]
    [InlineData(true, -257, 0x04030201)]
    public void A_buffer_is_read_in_its_byte_order_and_never_past_its_end(bool littleEndian, short first, int second)
    {
        // FF FE is 0xFFFE = -2 in big-endian order and 0xFEFF = -257 in little-endian order.
        var reader = new BufferReader([0xFF, 0xFE, 1, 2, 3, 4, 5, 5], littleEndian);

        Assert.Equal((first, second), (reader.ReadInt16(), reader.ReadInt32()));
        Assert.Throws<OzmarException>(() => reader.ReadInt32());
        // The failed four-byte read must not move the position, so the last two bytes are still
        // there to read.
        Assert.Equal(0x0505, reader.ReadUInt16());
    }
}
