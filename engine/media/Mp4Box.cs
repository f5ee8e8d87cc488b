using System.Buffers.Binary;
using System.Text;

namespace Glyphvale.Engine;

/// <summary>
/// One box of an MP4 file: a four-letter type and the bytes of its body, which may hold further boxes. Reading past the end
/// of the body is a damaged file.
/// </summary>
internal readonly struct Mp4Box(string type, ReadOnlyMemory<byte> body)
{
    private const int HeaderBytes = 8;
    private const int LargeSizeBytes = 8;

    public string Type => type;

    public ReadOnlyMemory<byte> Body => body;

    /// <summary>The boxes that follow each other in a stretch of bytes; a box that claims more bytes than there are is damage.</summary>
    public static List<Mp4Box> ReadAll(ReadOnlyMemory<byte> bytes)
    {
        var boxes = new List<Mp4Box>();
        var at = 0L;
        while (at < bytes.Length)
        {
            var span = bytes.Span[(int)at..];
            Require(span.Length >= HeaderBytes, "a box header is cut short");
            long size = BinaryPrimitives.ReadUInt32BigEndian(span);
            var type = Encoding.Latin1.GetString(span.Slice(4, 4));
            var header = HeaderBytes;
            if (size == 1)
            {
                Require(span.Length >= HeaderBytes + LargeSizeBytes, "a large box header is cut short");
                size = (long)BinaryPrimitives.ReadUInt64BigEndian(span[HeaderBytes..]);
                header += LargeSizeBytes;
            }
            else if (size == 0)
            {
                size = span.Length;
            }

            Require(size >= header && size <= span.Length, $"the box '{type}' runs past its parent");
            boxes.Add(new Mp4Box(type, bytes.Slice((int)at + header, (int)size - header)));
            at += size;
        }

        return boxes;
    }

    public static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }

    public List<Mp4Box> Children() => ReadAll(body);

    /// <summary>The first child of a type; a missing one is damage.</summary>
    public Mp4Box Child(string childType) =>
        Children().Find(box => box.Type == childType) is { Type: not null } found
            ? found
            : throw new InvalidDataException($"the box '{type}' has no '{childType}'");

    public Mp4Box? FindChild(string childType) =>
        Children().Find(box => box.Type == childType) is { Type: not null } found ? found : null;

    public uint UInt32(int offset)
    {
        Require(offset + 4 <= body.Length, $"the box '{type}' is cut short");
        return BinaryPrimitives.ReadUInt32BigEndian(body.Span[offset..]);
    }

    public ulong UInt64(int offset)
    {
        Require(offset + 8 <= body.Length, $"the box '{type}' is cut short");
        return BinaryPrimitives.ReadUInt64BigEndian(body.Span[offset..]);
    }

    public ushort UInt16(int offset)
    {
        Require(offset + 2 <= body.Length, $"the box '{type}' is cut short");
        return BinaryPrimitives.ReadUInt16BigEndian(body.Span[offset..]);
    }
}
