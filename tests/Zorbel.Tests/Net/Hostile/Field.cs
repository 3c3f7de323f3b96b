using Zorbel.Engine.Drawing;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net.Hostile;

/// <summary>A piece of a message that knows its shape, so that it can be spoiled while the rest stays readable.</summary>
internal abstract record Field
{
    public virtual IEnumerable<Field> Parts => [];

    public IEnumerable<Field> AndAllParts() => Parts.SelectMany(part => part.AndAllParts()).Prepend(this);

    /// <param name="replace">Gives the field to write in place of each part.</param>
    public abstract void Write(Packet packet, Func<Field, Field> replace);

    public sealed record Number(int Width, long Value) : Field
    {
        public override void Write(Packet packet, Func<Field, Field> replace)
        {
            for (int place = Width - 1; place >= 0; place--)
                packet.Byte((int)(Value >> 8 * place));
        }
    }

    public sealed record Text(string Value) : Field
    {
        public override void Write(Packet packet, Func<Field, Field> replace) => packet.Utf(Value);
    }

    public sealed record Picture(byte[] Value) : Field
    {
        public static Picture Blank(int width, int height) => new(ImageCodec.EncodePng(new Bitmap(width, height)));

        public override void Write(Packet packet, Func<Field, Field> replace) => packet.Raw(Value);
    }

    /// <summary>Fields in a row: a whole payload, or one entry of a list.</summary>
    public sealed record Row(Field[] Fields) : Field
    {
        public override IEnumerable<Field> Parts => Fields;

        public override void Write(Packet packet, Func<Field, Field> replace) =>
            packet.Each(Fields, (_, field) => replace(field).Write(packet, replace));
    }

    /// <summary>A count, which is true unless <paramref name="Claimed"/> is given, and the entries.</summary>
    public sealed record Counted(int Width, Row[] Entries, long? Claimed = null) : Field
    {
        public override IEnumerable<Field> Parts => Entries;

        public override void Write(Packet packet, Func<Field, Field> replace)
        {
            new Number(Width, Claimed ?? Entries.Length).Write(packet, replace);
            packet.Each(Entries, (_, entry) => entry.Write(packet, replace));
        }
    }

    /// <summary>A length, which is true unless <paramref name="Claimed"/> is given, and the content less its last bytes.</summary>
    public sealed record Sized(int Width, Row Content, long? Claimed = null, int BytesLost = 0) : Field
    {
        public override IEnumerable<Field> Parts => [Content];

        public override void Write(Packet packet, Func<Field, Field> replace)
        {
            var inner = new Packet(0);
            Content.Write(inner, replace);
            var bytes = inner.Payload[..int.Max(0, inner.Payload.Length - BytesLost)];
            new Number(Width, Claimed ?? bytes.Length).Write(packet, replace);
            packet.Raw(bytes);
        }
    }

    /// <summary>Marks where the client may stop reading.</summary>
    public sealed record Unread : Field
    {
        public override void Write(Packet packet, Func<Field, Field> replace)
        {
        }
    }
}
