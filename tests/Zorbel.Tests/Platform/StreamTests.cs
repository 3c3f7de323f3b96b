/*
 * Pins the byte layout of myWriter and myReader, and two rules of the platform helpers: a bad
 * length must not size an array, and a list may shrink while it is walked.
 */
namespace Zorbel.Tests.Platform;

public sealed class StreamTests
{
    [Fact]
    public void Values_are_big_endian_both_ways()
    {
        var writer = new myWriter(1);
        // Written as FFFE and read back unsigned, -2 becomes 65,534.
        writer.writeShort(-2);
        writer.writeInt(1);
        writer.writeLong(-1);
        // The length prefix counts UTF-8 bytes, not characters: one é gives 0002, then C3A9.
        writer.writeUTF("é");
        writer.writeByte(0xFF);

        Assert.Equal("FFFE" + "00000001" + "FFFFFFFFFFFFFFFF" + "0002C3A9" + "FF", Convert.ToHexString(writer.getData()));
        var reader = new myReader(writer.getData());
        Assert.Equal(
            (65_534, 1, -1L, "é", false, 0),
            (reader.readUnsignedShort(), reader.readInt(), reader.readLong(), reader.readUTF(), reader.readBoolean(), reader.available()));
    }

    [Fact]
    public void An_overlong_text_is_refused_before_anything_is_written()
    {
        var writer = new myWriter();
        // Each é takes two bytes, so the text needs 32,768, one more than a signed short can hold.
        Assert.Throws<ArgumentException>(() => writer.writeUTF(new string('é', 16_384)));
        Assert.Empty(writer.getData());
    }

    /// <summary>
    /// In order: a huge length, -1, a length of 2 with one byte left, and a prefix cut short.
    /// </summary>
    [Theory]
    [InlineData("7FFFFFFF01")]
    [InlineData("FFFFFFFF01")]
    [InlineData("0000000201")]
    [InlineData("0000")]
    public void A_length_that_the_data_cannot_hold_sizes_no_array(string hex)
    {
        Assert.Throws<EndOfStreamException>(() => new myReader(Convert.FromHexString(hex)).ReadSizedBytes());
        Assert.Null(KestaUtil.readByteArray(new myReader(Convert.FromHexString(hex))));
    }

    [Fact]
    public void Walking_a_list_misses_nothing_when_elements_remove_themselves()
    {
        MyVector<string> list = ["a", "b", "c", "d"];
        var seen = "";
        foreach (var element in list)
        {
            seen += element;
            if (element != "c")
                list.removeElement(element);
        }

        Assert.Equal("abcd", seen);
        Assert.Equal(["c"], list);
    }
}
