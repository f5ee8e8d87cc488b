using System.Buffers.Binary;
using System.Text;

namespace Glyphvale.Harness;

/// <summary>Writes nested boxes of an ISO media file, and the descriptors inside them, big-endian and sized after the fact.</summary>
internal sealed class BoxWriter
{
    /// <summary>A box's size and type.</summary>
    public const int HeaderSize = 8;

    private const int LongestShortLength = 0x7F;
    private const int LongestLength = 0x0FFF_FFFF;

    private readonly MemoryStream bytes = new();

    public static byte[] Write(string type, Action<BoxWriter> content)
    {
        var writer = new BoxWriter();
        writer.Box(type, content);
        return writer.bytes.ToArray();
    }

    public void Box(string type, Action<BoxWriter> content)
    {
        var start = (int)bytes.Position;
        Int(0);
        Tag(type);
        content(this);
        var end = bytes.Position;
        bytes.Position = start;
        Int(checked((int)(end - start)));
        bytes.Position = end;
    }

    /// <summary>A box of version 0 with these flags.</summary>
    public void FullBox(string type, int flags, Action<BoxWriter> content) => Box(type, box =>
    {
        box.Int(flags & 0x00FF_FFFF);
        content(box);
    });

    /// <summary>A descriptor: its tag, its length in as few bytes as it needs, seven bits a byte, and its content.</summary>
    public void Descriptor(byte tag, Action<BoxWriter> content)
    {
        var inner = new BoxWriter();
        content(inner);
        var length = (int)inner.bytes.Length;
        if (length > LongestLength)
        {
            throw new ArgumentException("A descriptor holds at most 256 MB.", nameof(content));
        }

        Byte(tag);
        var shift = 21;
        while (shift > 0 && length >> shift == 0)
        {
            shift -= 7;
        }

        for (; shift > 0; shift -= 7)
        {
            Byte((byte)(0x80 | ((length >> shift) & LongestShortLength)));
        }

        Byte((byte)(length & LongestShortLength));
        inner.bytes.WriteTo(bytes);
    }

    public void Byte(byte value) => bytes.WriteByte(value);

    public void Byte(int value) => Byte(checked((byte)value));

    public void Short(short value)
    {
        Span<byte> field = stackalloc byte[2];
        BinaryPrimitives.WriteInt16BigEndian(field, value);
        bytes.Write(field);
    }

    public void Int(int value)
    {
        Span<byte> field = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(field, value);
        bytes.Write(field);
    }

    /// <summary>A four-letter type or brand.</summary>
    public void Tag(string fourLetters)
    {
        if (fourLetters.Length != 4)
        {
            throw new ArgumentException("A tag has four letters.", nameof(fourLetters));
        }

        bytes.Write(Encoding.ASCII.GetBytes(fourLetters));
    }

    /// <summary>A name, ended by a zero byte.</summary>
    public void Text(string text)
    {
        bytes.Write(Encoding.UTF8.GetBytes(text));
        Byte(0);
    }

    public void Zeros(int count) => bytes.Write(new byte[count]);
}
